#include "lighting.glsl"

float streak(float across, float at, float width, float blur)
{
    return 1.0 - smoothstep(width, width + blur, abs(across - at));
}

void main()
{
    vec3 normal = normalize(worldNormal);
    float edge = edgeOf(normal);

    // Upright streaks ignore height, so they run the full length of a jug.
    float across = (mat3(worldToView) * normal).x;
    float streaks = streak(across, -0.55, 0.045, 0.03) + 0.6 * streak(across, -0.38, 0.015, 0.015)
        + 0.45 * streak(across, 0.74, 0.02, 0.04);
    streaks *= float(gl_FrontFacing) * (1.0 - smoothstep(0.3, 0.6, abs(normal.y)));
    float window = windowShine(reflect(-towardsEye(), normal), finish.x);
    float shine = clamp(streaks * 0.62 + window * 0.7, 0.0, 1.0) * finish.x;

    float body = clamp(0.04 + finish.w + edge * edge * 0.80, 0.0, 1.0);
    vec3 colour = mix(paint.rgb * _Color.rgb, vec3(1.0), edge * edge * edge * edge * 0.8);
    fragment = mix(vec4(colour, 1.0) * body, vec4(1.0), shine) * _Color.a;
}

#include "lighting.glsl"
#pragma keywords SCREENSPACE_FOG LUT

in vec4 clipPosition;

uniform float _UseCustomSpecDir = 0.0;
uniform vec3 _SpecDir = vec3(0.0, 1.0, 0.0);  // towards the light
uniform vec4 _FogTopColor;
uniform vec4 _FogBottomColor;
uniform float _FogStart = 0.0;
uniform float _FogLength = 1.0;
uniform sampler2D _ColorGrade_LUT;
uniform float _LutColors = 32.0;

// The fog thickens with distance, and takes its colour from the height on the screen.
vec3 fogged(vec3 colour)
{
    vec4 fog = mix(_FogBottomColor, _FogTopColor, clipPosition.y / clipPosition.w * 0.5 + 0.5);
    return mix(colour, fog.rgb, fog.a * clamp((clipPosition.w - _FogStart) / max(_FogLength, 0.0001), 0.0, 1.0));
}

// The table is a row of squares, one for each blue, with red across and green up.
vec3 graded(vec3 colour)
{
    vec3 cell = clamp(colour, 0.0, 1.0) * (_LutColors - 1.0);
    vec2 place = vec2((cell.r + 0.5) / _LutColors + floor(cell.b), cell.g + 0.5) / _LutColors;
    vec3 below = textureLod(_ColorGrade_LUT, place, 0.0).rgb;
    vec3 above = textureLod(_ColorGrade_LUT, place + vec2(1.0 / _LutColors, 0.0), 0.0).rgb;
    return mix(below, above, fract(cell.b));
}

void main()
{
    vec4 texel = mainTexel();
    vec3 normal = normalize(worldNormal);
    float gloss = finish.x * texel.a;
    vec4 surfaceFinish = vec4(gloss * (1.0 - _UseCustomSpecDir), finish.yzw);
    vec3 colour = shade(paint.rgb * _Color.rgb * texel.rgb, normal, surfaceFinish, paint.a);
    float shine = smoothstep(0.9, 0.98, dot(reflect(-towardsEye(), normal), _SpecDir));
    colour = mix(colour, vec3(1.0), _UseCustomSpecDir * gloss * gloss * shine);
#ifdef LUT
    colour = graded(colour);
#endif
    // The fog comes last, so that what is lost in it matches the sky.
#ifdef SCREENSPACE_FOG
    colour = fogged(colour);
#endif
    fragment = vec4(colour, 1.0);
}

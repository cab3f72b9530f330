#include "mesh-fragment.glsl"

uniform vec4 _TipColor = vec4(1.0);

void main()
{
    // A drop: round at the foot and pointed at the tip. "Inside" is 0 on its outline and 1 in its heart.
    float height = clamp(uv.y, 0.0, 1.0);
    float inside = 2.6 * sqrt(height) * (1.0 - height) - abs(uv.x * 2.0 - 1.0);
    vec4 colour = mix(_Color, _TipColor, smoothstep(0.35, 0.85, height));
    colour.rgb = mix(colour.rgb, vec3(1.0), 0.8 * smoothstep(0.45, 1.0, inside));
    fragment = vec4(colour.rgb, 1.0) * colour.a * smoothstep(0.0, 0.25, inside);
}

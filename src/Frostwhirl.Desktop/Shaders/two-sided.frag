#include "lighting.glsl"

uniform vec4 _ColorBack = vec4(1.0);
uniform vec4 _FresnelColor = vec4(0.0);
uniform float _FresnelFrom = 0.5;
uniform float _FresnelTo = 1.0;

void main()
{
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 colour = (gl_FrontFacing ? _Color.rgb : _ColorBack.rgb) * min(paint.rgb, 1.0) * mainTexel().rgb;
    colour = mix(colour, vec3(1.0), clamp(paint.rgb - 1.0, 0.0, 1.0));  // paint beyond white is frost, pale on any colour
    float rim = smoothstep(0.0, 1.0, (edgeOf(normal) - _FresnelFrom) / max(_FresnelTo - _FresnelFrom, 0.001));
    fragment = vec4(shade(mix(colour, _FresnelColor.rgb, rim * _FresnelColor.a), normal, finish, paint.a), 1.0);
}

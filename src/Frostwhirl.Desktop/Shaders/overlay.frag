#include "mesh-fragment.glsl"

uniform float mainTexIsStraight;

void main()
{
    vec4 colour = paint * _Color;
    vec4 texel = mainTexel();
    texel.rgb *= mix(1.0, texel.a, mainTexIsStraight);
    fragment = texel * vec4(colour.rgb * colour.a, colour.a);
}

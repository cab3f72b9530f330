#include "mesh-fragment.glsl"

uniform vec4 _Tint = vec4(0.0);
uniform float _Transparency = 1.0;

void main()
{
    fragment = mainTexel() * _Tint * vec4(1.0, 1.0, 1.0, _Transparency);
}

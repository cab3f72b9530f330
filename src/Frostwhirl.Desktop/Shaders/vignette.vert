#include "mesh-vertex.glsl"

uniform float _Width = 0.0;
uniform float _Ratio = 1.0;
uniform float _Vertical = 1.0;

void main()
{
    emit(toWorld(vertexPosition));
    // The inner ring moves in by a share of the picture's shorter side, equally far from every edge.
    vec2 inset = _Width * mix(vec2(1.0 / _Ratio, 1.0), vec2(1.0, _Ratio), _Vertical);
    gl_Position = vec4(vertexPosition.xy * (1.0 - inset * vertexUv.x), -1.0, 1.0);
}

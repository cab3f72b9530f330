#include "mesh-vertex.glsl"

void main()
{
    gl_Position = worldToClip * vec4(toWorld(vertexPosition), 1.0);
}

#include "mesh-vertex.glsl"

void main()
{
    emit(toWorld(vertexPosition));
}

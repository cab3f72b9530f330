#include "mesh-vertex.glsl"

flat out vec3 vesselOrigin;
flat out vec3 vesselAxis;  // as long as the vessel's scale

void main()
{
    vesselOrigin = localToWorld[3].xyz;
    vesselAxis = localToWorld[1].xyz;
    emit(toWorld(vertexPosition));
}

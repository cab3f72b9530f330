#include "mesh-vertex.glsl"

void main()
{
    vec3 foot = toWorld(vertexUv1.xyz);
    vec3 up = localToWorld[1].xyz;
    vec3 right = normalize(cross(up, foot - eyePosition)) * length(localToWorld[0].xyz);
    float phase = dot(vertexUv1.xz, vec2(37.0, 91.0));
    float height = vertexPosition.y * (0.9 + 0.1 * sin(time * 17.0 + phase));
    float lean = 0.07 * height * sin(time * 11.0 + phase * 1.7);
    emit(foot + right * (vertexPosition.x + lean) + up * height);
}

// The vertex stage of a mesh. A shader that moves vertices includes this and calls emit() with its own position.
#include "view.glsl"

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexPaint;
layout(location = 3) in vec4 vertexFinish;  // negative when the mesh carries none
layout(location = 4) in vec2 vertexUv;
layout(location = 5) in mat4 localToWorld;
layout(location = 9) in vec4 instanceTint;
layout(location = 10) in vec4 vertexUv1;
layout(location = 11) in vec4 vertexUv2;
layout(location = 12) in vec4 vertexUv3;

uniform vec4 _Finish = vec4(0.3, 0.0, 0.0, 0.0);

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 uv;
out vec4 paint;   // a lit surface reads alpha as baked occlusion
out vec4 finish;  // gloss, metal, glow, softness
out vec3 shadowPosition;

vec3 toWorld(vec3 local)
{
    return (localToWorld * vec4(local, 1.0)).xyz;
}

// The cofactors keep normals upright under squash and stretch.
vec3 normalToWorld(vec3 normal)
{
    mat3 m = mat3(localToWorld);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return normalize(cofactors * normal * sign(dot(m[0], cofactors[0])));
}

void emit(vec3 position)
{
    worldPosition = position;
    worldNormal = normalToWorld(vertexNormal);
    uv = vertexUv;
    paint = vertexPaint * instanceTint;
    finish = vertexFinish.x < 0.0 ? _Finish : vertexFinish;
    // Looking the shadow up slightly off the surface keeps round things from shading themselves.
    shadowPosition = (worldToShadow * vec4(position + worldNormal * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = worldToClip * vec4(position, 1.0);
}

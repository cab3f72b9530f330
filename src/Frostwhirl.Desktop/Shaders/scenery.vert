#include "mesh-vertex.glsl"
#pragma keywords VERTEX_ANIMATION

uniform vec3 _BendPivot;
uniform float _BendRadius = 0.0;  // none at 0; a negative one bends upwards
uniform float _BendFrom = 0.0;
uniform float _BendTo = 0.0;
uniform float _SwaySpeed = 3.0;

out vec4 clipPosition;

// The ground is flat up to _BendFrom ahead of the pivot, rolls over a drum until _BendTo, and then runs straight on.
void bend()
{
    float ahead = worldPosition.z - _BendPivot.z - _BendFrom;
    float rolled = clamp(ahead, 0.0, max(_BendTo - _BendFrom, 0.0));
    float angle = rolled / _BendRadius;
    mat2 turn = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    vec2 axle = _BendPivot.yz + vec2(-_BendRadius, _BendFrom);
    worldPosition.yz = axle + turn * vec2(worldPosition.y - axle.x, ahead - rolled);
    worldNormal.yz = turn * worldNormal.yz;
}

void main()
{
    vec3 local = vertexPosition;
#ifdef VERTEX_ANIMATION
    float beat = time * _SwaySpeed + vertexUv3.z;
    local.xy += vertexUv3.xy * vec2(sin(beat), cos(2.0 * beat));
#endif
    // Shadows are cast and looked up in the straight world, and so bend with it.
    emit(toWorld(local));
    if (_BendRadius != 0.0)
        bend();
    gl_Position = clipPosition = worldToClip * vec4(worldPosition, 1.0);
}

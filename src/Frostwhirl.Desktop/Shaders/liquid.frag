// The mesh is all the room in a vessel. What lies above the level is cut away, and the surface is painted on the
// back faces that this opens up, at the depth where the line of sight crosses the level.
#include "lighting.glsl"

flat in vec3 vesselOrigin;
flat in vec3 vesselAxis;

uniform vec4 _Tint = vec4(1.0);
uniform vec4 _TopColor = vec4(1.0);
uniform float _FillAmount;
uniform float _WobbleX;
uniform float _WobbleZ;
uniform vec4 _Wall;  // the vessel's radius at its origin, what that gains for each unit up, and its top

const vec4 BODY = vec4(0.25, 0.0, 0.6, 0.3);
const vec4 SURFACE = vec4(0.8, 0.0, 0.5, 0.3);
const float TURN_PER_UNIT = 42.0;  // the liquid whirls as its level changes, and is still otherwise

// How far a point is above the surface, in the vessel's own units.
float heightOf(vec3 point)
{
    return dot(point - vesselOrigin, vec3(-_WobbleX, 1.0, -_WobbleZ)) / length(vesselAxis) - _FillAmount;
}

// Scattered dots, at most one to each unit square.
float dots(vec2 point, float radius)
{
    vec3 hash = fract(sin(dot(floor(point), vec2(12.99, 78.23)) + vec3(0.0, 1.0, 2.0)) * 437.58);
    return smoothstep(0.08, 0.0, length(fract(point) - 0.25 - 0.5 * hash.xy) - radius * (hash.z * 2.0 - 0.8));
}

void main()
{
    float height = heightOf(worldPosition);
    if (height > 0.0)
        discard;

    float eyeHeight = heightOf(eyePosition);
    vec3 point = gl_FrontFacing ? worldPosition : mix(eyePosition, worldPosition, eyeHeight / (eyeHeight - height));
    vec3 offset = (point - vesselOrigin) / length(vesselAxis);
    float along = dot(offset, normalize(vesselAxis));
    vec3 outwards = (offset - along * normalize(vesselAxis)) / (_Wall.x + _Wall.y * along);
    float radius = length(outwards);
    float angle = atan(outwards.x, -outwards.z) + _FillAmount * TURN_PER_UNIT;
    vec3 froth = mix(_TopColor.rgb, vec3(1.0), 0.45);

    vec3 colour;
    if (gl_FrontFacing)
    {
        colour = mix(_Tint.rgb, _Tint.rgb * mix(vec3(1.0), _Tint.rgb, 0.7), smoothstep(0.0, -1.2, height));
        colour = mix(colour, _TopColor.rgb, 0.4 * smoothstep(0.5, 1.0, sin(angle * 2.0 + height * 9.0)));
        colour = mix(colour, froth, 0.8 * dots(vec2(angle * 3.8, height * 6.0), 0.13));
        colour = mix(colour, froth, smoothstep(-0.075, -0.05, height + 0.008 * sin(angle * 17.0)));
        colour = shade(colour, normalize(worldNormal), BODY, 1.0);
    }
    else
    {
        if (radius > 1.0 || along > _Wall.z)
            discard;

        float phase = angle * 2.0 - radius * 13.0;
        float whirl = smoothstep(0.0, 0.15, radius) * smoothstep(0.95, 0.7, radius);
        colour = mix(mix(_Tint.rgb, _TopColor.rgb, 0.15), froth, 0.7 * whirl * smoothstep(0.2, 1.0, sin(phase)));
        colour = mix(colour, froth, smoothstep(0.86, 0.92, radius + 0.012 * sin(angle * 17.0)));
        colour = mix(colour, vec3(1.0), 0.6 * smoothstep(0.5, 0.7, radius) * dots(vec2(angle * 4.0, radius * 5.0), 0.2));
        vec3 slope = outwards / max(radius, 0.01) * 0.35 * whirl * cos(phase);
        colour = shade(colour, normalize(vec3(-_WobbleX, 1.0, -_WobbleZ) + slope), SURFACE, 1.0);
    }

    vec4 clip = worldToClip * vec4(point, 1.0);
    gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
    fragment = vec4(colour, 1.0);
}

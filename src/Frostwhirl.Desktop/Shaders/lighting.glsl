// The game's one light model: a warm wrapped key, sky and ground ambient, a pretend window and a rim.
#include "mesh-fragment.glsl"
#include "shadow-moments.glsl"

uniform sampler2D shadowMap;

const vec3 KEY = vec3(0.58, 0.55, 0.41);
const vec3 SKY = vec3(0.62, 0.57, 0.67);
const vec3 GROUND = vec3(0.66, 0.50, 0.52);
const vec3 SHADE = vec3(0.97, 0.86, 1.02);   // pushes cast shadows towards warm lilac
const vec3 CREASE = vec3(0.48, 0.27, 0.48);  // occlusion fades to this, never to black
const vec3 RIM = vec3(1.00, 0.93, 0.92);
const vec3 KICKER_DIRECTION = vec3(0.88, 0.40, 0.25);
const float WRAP = 0.35;

vec3 towardsEye()
{
    return normalize(eyePosition - worldPosition);
}

// 0 where the surface faces the eye, 1 at its outline.
float edgeOf(vec3 normal)
{
    return 1.0 - abs(dot(normal, towardsEye()));
}

// The reflection of a pretend window near the key light.
float windowShine(vec3 reflection, float gloss)
{
    return smoothstep(mix(0.74, 0.945, gloss), mix(1.05, 0.978, gloss), dot(reflection, keyDirection));
}

// One filtered tap; the softness comes from blurring the map. Shadows fade out towards the map's border.
float keyVisibility()
{
    vec2 moments = textureLod(shadowMap, shadowPosition.xy, 0.0).xy;
    float depth = warpDepth(min(shadowPosition.z, 1.0));
    float variance = max(moments.y - moments.x * moments.x, depth * depth * 0.0006);
    float behind = max(depth - moments.x, 0.0);
    float lit = (variance / (variance + behind * behind + 1e-30) - 0.12) / 0.88;
    vec3 offCentre = abs(shadowPosition - 0.5);
    float outside = (max(offCentre.x, max(offCentre.y, offCentre.z)) - 0.45) * 20.0;
    return clamp(max(lit, outside), 0.0, 1.0);
}

// The display colour of a surface, from its own display colour, its finish and how open to the sky it is.
vec3 shade(vec3 colour, vec3 normal, vec4 surfaceFinish, float open)
{
    vec3 albedo = colour * colour;  // gamma 2 in, square root out
    float gloss = surfaceFinish.x, metal = surfaceFinish.y, glow = surfaceFinish.z, soft = surfaceFinish.w;
    vec3 reflection = reflect(-towardsEye(), normal);
    float edge = edgeOf(normal);
    float shadow = keyVisibility();
    float key = clamp((dot(normal, keyDirection) + WRAP) / (1.0 + WRAP), 0.0, 1.0) * shadow;

    // Creases pick up the object's own colour; soft things, such as food, do so more.
    vec3 crease = mix(CREASE, albedo * vec3(0.85, 0.62, 0.60), 0.25 + 0.5 * soft);
    vec3 light = mix(GROUND, SKY, normal.y * 0.5 + 0.5) * mix(crease, vec3(1.0), open);
    light *= mix(SHADE, vec3(1.0), shadow);
    light += KEY * key * (0.45 + 0.55 * open);
    light += vec3(0.15, 0.07, 0.02) * soft * (1.0 - key) * open;  // warmth on the shaded side of skin and cream
    vec3 lit = albedo * light;

    // Steel mirrors a banded studio rather than the real scene. The bands are a smoothed triangle wave.
    float phase = dot(reflection, vec3(0.637, 0.477, -0.398)) + (worldPosition.x - worldPosition.z) * 0.477;
    float band = smoothstep(0.0, 0.5, abs(fract(phase + 0.75) - 0.5));
    lit *= mix(vec3(1.0), mix(vec3(0.52, 0.60, 0.74), vec3(1.10, 1.12, 1.12), band), metal);

    float window = windowShine(reflection, gloss) * (0.10 + 0.55 * gloss * gloss) * (0.15 + 0.85 * shadow);
    float kicker = smoothstep(0.84, 0.97, dot(reflection, KICKER_DIRECTION)) * 0.13 * gloss;
    lit += gloss * open * (window + kicker * vec3(0.85, 0.93, 1.0));
    lit += RIM * (edge * edge * edge * open * open * (0.13 + 0.20 * gloss));
    lit = mix(lit, albedo * 1.12, glow);

    // A soft shoulder keeps cream from clipping; a little noise hides banding.
    vec3 over = max(lit - 0.82, 0.0);
    float noise = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584))));
    return sqrt(clamp(lit, 0.0, 0.82) + over / (1.0 + over * 3.6)) + (noise - 0.5) / 255.0;
}

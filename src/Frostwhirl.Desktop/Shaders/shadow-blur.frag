// One direction of the shadow map's blur. The first pass also turns depths into moments.
#include "shadow-moments.glsl"
#pragma keywords FROM_DEPTH

uniform sampler2D source;

out vec2 moments;

vec2 tap(int offset)
{
    ivec2 last = textureSize(source, 0) - 1;
#ifdef FROM_DEPTH
    float depth = warpDepth(texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + ivec2(offset, 0), ivec2(0), last), 0).r);
    return vec2(depth, depth * depth);
#else
    return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + ivec2(0, offset), ivec2(0), last), 0).rg;
#endif
}

void main()
{
    moments = 0.2 * tap(0) + 0.18 * (tap(-1) + tap(1)) + 0.135 * (tap(-2) + tap(2)) + 0.085 * (tap(-3) + tap(3));
}

// Each instance is a box of tiles, as far away as can be.
layout(location = 0) in vec2 low;
layout(location = 1) in vec2 high;

void main()
{
    gl_Position = vec4(mix(low, high, vec2(gl_VertexID & 1, gl_VertexID >> 1)), 1.0, 1.0);
}

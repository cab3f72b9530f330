layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 tint;

uniform vec2 screenSize;

out vec2 uv;
flat out vec4 color;

void main()
{
    uv = texturePoint;
    color = tint;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}

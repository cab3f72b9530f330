in vec2 uv;
flat in vec4 color;

uniform sampler2D picture;

// The centre and half size of the box that the rounded corners' centres span, in pixels.
uniform vec4 core;
uniform float radius;

out vec4 result;

void main()
{
    result = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifdef STRAIGHT_ALPHA
    texel.rgb *= texel.a;
#endif
    result *= texel;
#endif
#ifdef ROUNDED
    float beyondCore = length(max(abs(gl_FragCoord.xy - core.xy) - core.zw, 0.0));
    result *= clamp(radius + 0.5 - beyondCore, 0.0, 1.0);
#endif
}

in vec2 uv;

uniform sampler2D _BlendTex;
uniform sampler2D _RenderTex;
uniform vec4 _Texture_ST = vec4(0.0, 0.0, 1.0, 1.0);  // offset from the middle, and size, as shares of the target
uniform vec4 _Color = vec4(1.0);
uniform float mainTexIsStraight;

out vec4 fragment;

void main()
{
    vec2 onStamp = (uv - 0.5 - _Texture_ST.xy) / _Texture_ST.zw;
    vec4 stamp = texture(_RenderTex, onStamp + 0.5);
    stamp.rgb *= mix(1.0, stamp.a, mainTexIsStraight);
    stamp *= vec4(_Color.rgb, 1.0) * _Color.a * step(max(abs(onStamp.x), abs(onStamp.y)), 0.5);
    fragment = stamp + texture(_BlendTex, uv) * (1.0 - stamp.a);
}

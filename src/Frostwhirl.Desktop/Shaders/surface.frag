#include "lighting.glsl"

void main()
{
    vec4 texel = mainTexel();
    vec4 surfaceFinish = vec4(finish.x * texel.a, finish.yzw);
    fragment = vec4(shade(paint.rgb * _Color.rgb * texel.rgb, normalize(worldNormal), surfaceFinish, paint.a), 1.0);
}

#include "mesh-fragment.glsl"

void main()
{
    fragment = vec4(paint.rgb * _Color.rgb * mainTexel().rgb, 1.0);
}

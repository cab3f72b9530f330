// What the fragment stage of a mesh is given. Its output is premultiplied.
#include "view.glsl"
#pragma keywords TEXTURED

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 uv;
in vec4 paint;
in vec4 finish;
in vec3 shadowPosition;

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

out vec4 fragment;

// Sampling is dear without a graphics card, so a material with no texture gets a program that does none.
vec4 mainTexel()
{
#ifdef TEXTURED
    return texture(_MainTex, uv);
#else
    return vec4(1.0);
#endif
}

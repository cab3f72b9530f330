// What the renderer tells every shader about the picture being drawn.
uniform mat4 worldToClip;
uniform mat4 worldToView;
uniform mat4 worldToShadow;
uniform vec3 eyePosition;
uniform vec3 keyDirection;  // towards the light
uniform float shadowOffset;
uniform float time;         // seconds of play

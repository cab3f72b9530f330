// Anti-aliasing after the fact: each pixel is averaged along the edge that it lies on, if there is one.
uniform sampler2D rough;
uniform vec2 pixel;

out vec4 result;

const float FAINTEST = 0.04;  // of an edge; what is fainter is shading or grain, and is left sharp
const float REACH = 0.55;     // in pixels, to either side

vec4 at(vec2 offset)
{
    return textureLod(rough, (gl_FragCoord.xy + offset) * pixel, 0.0);
}

void main()
{
    // Pixels are shaded in fours. Each looks at its outer corner, so that one tap apiece finds the slope.
    vec4 corner = at(mod(floor(gl_FragCoord.xy), 2.0) - 0.5);
    vec4 across = dFdx(corner), up = dFdy(corner);

    // Pastels differ more in hue than in brightness, so the slope is measured along the change of colour itself.
    vec4 change = dot(across, across) > dot(up, up) ? across : up;
    vec2 along = vec2(dot(up, change), -dot(across, change));
    along *= REACH * clamp(length(change) / FAINTEST - 1.0, 0.0, 1.0) / (max(abs(along.x), abs(along.y)) + 1e-9);
    result = 0.5 * (at(along) + at(-along));
}

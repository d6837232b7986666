// Softens stair steps by blurring each pixel along the edge that runs through it. It reads whole pixels only: a software
// renderer takes four times as long over a filtered one.

uniform sampler2D picture;

flat in vec2 texel;
in vec2 place;
out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float FullEdge = 0.08;

vec3 colorAt(vec2 point)
{
    return textureLod(picture, point, 0.0).rgb;
}

void main()
{
    vec2 across = vec2(texel.x, 0.0), up = vec2(0.0, texel.y);
    vec3 here = colorAt(place);
    vec3 left = colorAt(place - across), right = colorAt(place + across), below = colorAt(place - up), above = colorAt(place + up);
    vec2 slope = abs(vec2(dot(right - left, Brightness), dot(above - below, Brightness)));

    // A level edge takes from the pixels beside it, an upright one from those above and below.
    vec2 share = slope.yx / (3.0 * max(slope.x + slope.y, FullEdge));
    pixel = vec4(here + (left + right - 2.0 * here) * share.x + (below + above - 2.0 * here) * share.y, 1.0);
}

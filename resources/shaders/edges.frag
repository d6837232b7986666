// Softens stair steps by blurring each pixel along the edge that runs through it. It reads whole pixels, by their place, which
// a software renderer does far sooner than it samples a texture, filtered or not.

uniform sampler2D picture;
uniform vec4 size; // the picture's width and height, and where its first pixel lies on the target

out vec4 pixel;

const vec3 Brightness = vec3(0.3, 0.55, 0.15);
const float FullEdge = 0.08;

ivec2 last;

// Beyond the picture's border the pixel on it is read, as clamping a texture would.
vec3 colorAt(ivec2 point)
{
    return texelFetch(picture, clamp(point, ivec2(0), last), 0).rgb;
}

void main()
{
    last = ivec2(size.xy) - 1;
    ivec2 place = ivec2(gl_FragCoord.xy - size.zw);
    ivec2 across = ivec2(1, 0), up = ivec2(0, 1);
    vec3 here = texelFetch(picture, place, 0).rgb;
    vec3 left = colorAt(place - across), right = colorAt(place + across), below = colorAt(place - up), above = colorAt(place + up);
    vec2 slope = abs(vec2(dot(right - left, Brightness), dot(above - below, Brightness)));

    // A level edge takes from the pixels beside it, an upright one from those above and below.
    vec2 share = slope.yx / (3.0 * max(slope.x + slope.y, FullEdge));
    pixel = vec4(here + (left + right - 2.0 * here) * share.x + (below + above - 2.0 * here) * share.y, 1.0);
}

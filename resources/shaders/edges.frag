// Softens stair steps by blurring each pixel along the edge that runs through it.

uniform sampler2D picture;
uniform vec4 texel;

in vec2 place;
out vec4 pixel;

const float LongestBlur = 1.5;
const float FaintestEdge = 0.04;

void main()
{
    // Each of the four pixels that are shaded together reads its own outer corner, so their differences span the whole block.
    vec2 outward = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float brightness = dot(textureLod(picture, place + outward * texel.xy, 0.0).rgb, vec3(0.3, 0.55, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));

    // The nearer an edge is to level or upright, the longer its steps.
    along = clamp(along * (0.3 / (min(abs(along.x), abs(along.y)) + FaintestEdge)), -LongestBlur, LongestBlur) * texel.xy;
    pixel = 0.5 * (textureLod(picture, place + along, 0.0) + textureLod(picture, place - along, 0.0));
}

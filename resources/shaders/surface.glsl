// Shared by both stages of the surface program. The renderer defines LIT, TEXTURED, SKINNED and LAMPS in front of it.
// Colours arrive as sRGB; light is added up in their squares, which is close enough to linear and far cheaper.

// Laid out as ViewUniforms.
uniform vec4 view[13];
#define worldToClip mat4(view[0], view[1], view[2], view[3])
#define eye view[4].xyz
#define isPerspective view[4].w
#define ambientAbove view[5].rgb
#define ambientBelow view[6].rgb
#define sunColor view[7].rgb
#define towardsSun view[8].xyz
#define rimColor view[9].rgb
#define fog view[10]
#define fogStart view[11].x
#define fogPerUnit view[11].y
#define unitsPerPoint view[11].z
#define viewForward view[12].xyz

// Laid out as DrawUniforms.
uniform vec4 draw[10];
#define placement mat4(draw[0], draw[1], draw[2], draw[3])
#define baseColor draw[4]
#define accentColor draw[5].rgb
#define emission draw[6].rgb
#define tiling draw[7]
#define baseGloss draw[8].x
#define baseMetal draw[8].y
#define fogShare draw[8].z
#define coverage draw[8].w
#define outlineWidth draw[9].x
#define hasSoftEdges (draw[9].y > 0.0)

// The way to the eye, not of unit length.
vec3 towardsEye(vec3 point)
{
    return mix(-viewForward, eye - point, isPerspective);
}

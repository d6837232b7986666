// Shared by both stages of the surface program. The renderer defines SHADING, TEXTURED, LAMPS and SOFTWARE in front of it.
// Colours arrive as sRGB; light is added up in their squares, which is close enough to linear and far cheaper.

#define UNLIT 0
#define PER_VERTEX 1
#define PER_PIXEL 2

// A software renderer fetches a uniform anew for every pixel, which costs more than all the arithmetic of lighting. So what the
// pixels of a draw share is handed to them with each triangle.
#define HANDS_ON_LIGHTS (SOFTWARE == 1 && SHADING == PER_PIXEL)

#if SHADING != UNLIT
// Laid out as LightUniforms, of which only the lamps in use are kept.
#define LIGHT_VECTORS (6 + 2 * LAMPS)

#define ambientAbove lights[0].rgb
#define ambientBelow vec3(lights[0].w, lights[1].w, lights[2].w)
#define sunColor lights[1].rgb
#define towardsSun lights[2].xyz
#define rimColor lights[3].rgb

const int SpotLamps = 2;
const float Wrap = 0.3;
const float Shoulder = 0.62;

// How much of a light from some direction the surface scatters and mirrors, each as a plane to take a product with.
vec4 wrapped, gleam;
vec3 diffuse, highlight;

void shine(vec3 towardsLight, vec3 light)
{
    float spot = max(dot(gleam.xyz, towardsLight) + gleam.w, 0.0);
    spot *= spot;
    diffuse += light * max(dot(wrapped.xyz, towardsLight) + wrapped.w, 0.0);
    highlight += light * (spot * spot);
}

// Leaves the middle tones as they were painted and rolls the brightest off towards white.
vec3 toneMap(vec3 light)
{
    vec3 over = max(light - Shoulder, 0.0);
    light += 0.05 * (over.r + over.g + over.b);
    over = max(light - Shoulder, 0.0);
    return sqrt(light - over + over * (1.0 - Shoulder) / (over + (1.0 - Shoulder)));
}

vec3 shade(vec4 lights[LIGHT_VECTORS], vec3 color, vec3 emission, vec3 finish, vec3 point, vec3 normal, vec3 toEye)
{
    float glow = finish.x, gloss = finish.y, metal = finish.z;
    vec3 albedo = color * color;
    float facing = dot(normal, toEye);
    vec3 mirrored = 2.0 * facing * normal - toEye;
    float sharpness = 1.2 + 11.0 * gloss * gloss * (1.0 - 0.6 * metal);
    wrapped = vec4(normal, Wrap) * (1.0 / (1.0 + Wrap));
    gleam = vec4(mirrored * sharpness, 1.0 - sharpness);
    diffuse = mix(ambientBelow, ambientAbove, 0.5 + 0.5 * normal.y);
    highlight = vec3(0.0);

    shine(towardsSun, sunColor);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec4 place = lights[6 + 2 * i];
        vec3 way = place.xyz - point;
        float distance = sqrt(dot(way, way) + 1e-6);
        float near = max(1.0 - distance * place.w, 0.0);
        way *= 1.0 / distance;
        float share = near * near;
        if (i < SpotLamps)
            share *= clamp(dot(vec4(way, 1.0), lights[4 + i]), 0.0, 1.0);
        shine(way, lights[7 + 2 * i].rgb * share);
    }
#endif

    // Metal mirrors an imagined world that is bright above its horizon and dark below.
    diffuse *= mix(1.0, 1.0 + clamp(mirrored.y * 1.1, -0.35, 0.3), metal);

    // Floors are always seen at a slant and would glare, so the rim leaves level surfaces out.
    float edge = 1.0 - clamp(facing, 0.0, 1.0);
    vec3 rim = rimColor * (edge * edge * edge * (1.0 - normal.y * normal.y));
    vec3 light = albedo * (diffuse * (1.0 - 0.6 * glow) + 1.7 * glow)
        + highlight * gloss * mix(vec3(0.8), albedo * 2.2 + 0.25, metal)
        + rim * (0.12 + 1.3 * albedo);
    return toneMap(light + emission * emission);
}
#endif

// Adds the fog and premultiplies. An added surface has no coverage, so one blend function serves for all.
vec4 finalColor(vec4 color, vec4 haze, float fogDepth, float coverage)
{
    return vec4(mix(color.rgb, haze.rgb, clamp(fogDepth, 0.0, 1.0) * haze.a), coverage) * color.a;
}

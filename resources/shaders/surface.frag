in vec4 surfaceColor;
in float fogDepth;
#if TEXTURED
in vec2 surfaceUv;
uniform sampler2D picture;
#endif

// Premultiplied. An added surface has no coverage, so one blend function serves for all.
out vec4 pixel;

#if LIT
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 surfaceFinish;

#if LAMPS > 0
// Three vectors to a lamp, laid out as LampUniforms.
uniform vec4 lamps[3 * LAMPS];
#endif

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

void shineLamp(vec4 place, vec4 light, vec4 cone)
{
    vec3 way = place.xyz - worldPosition;
    float squared = dot(way, way);
    float inverse = inversesqrt(squared);
    float near = max(1.0 - squared * inverse * place.w, 0.0);
    way *= inverse;
    shine(way, light.rgb * (near * near * clamp(dot(way, cone.xyz) + cone.w, 0.0, 1.0)));
}

// Leaves the middle tones as they were painted and rolls the brightest off towards white.
vec3 toneMap(vec3 light)
{
    vec3 over = max(light - Shoulder, 0.0);
    light += 0.05 * (over.r + over.g + over.b);
    over = max(light - Shoulder, 0.0);
    return sqrt(light - over + over * (1.0 - Shoulder) / (over + (1.0 - Shoulder)));
}

vec3 shade(vec3 color)
{
    float glow = surfaceFinish.x, gloss = surfaceFinish.y, metal = surfaceFinish.z;
    vec3 albedo = color * color;
    vec3 toEye = normalize(towardsEye(worldPosition));
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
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
        shineLamp(lamps[3 * i], lamps[3 * i + 1], lamps[3 * i + 2]);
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

void main()
{
    vec4 color = surfaceColor;
#if TEXTURED
    vec4 texel = texture(picture, surfaceUv);
    color *= vec4(texel.rgb * (1.0 / max(texel.a, 0.001)), texel.a);
#endif
#if LIT
    color.rgb = shade(color.rgb);
#else
    color.rgb += emission;
#endif
    color.rgb = mix(color.rgb, fog.rgb * coverage, clamp(fogDepth, 0.0, 1.0) * fog.a * fogShare);
    pixel = vec4(color.rgb, coverage) * color.a;
}

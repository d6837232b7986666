layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // glow, gloss, metal, accent

// Laid out as ViewUniforms.
uniform vec4 view[8];
#define worldToClip mat4(view[0], view[1], view[2], view[3])
#define eye view[4].xyz
#define isPerspective view[4].w
#define fog view[5]
#define fogStart view[6].x
#define fogPerUnit view[6].y
#define unitsPerPoint view[6].z
#define viewForward view[7].xyz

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

#if SHADING != UNLIT
uniform vec4 lighting[LIGHT_VECTORS];
#endif

out vec4 surfaceColor;
#if SHADING != PER_VERTEX
out float fogDepth;
flat out vec4 haze;
flat out vec4 emissionAndCoverage;
#endif
#if TEXTURED
out vec2 surfaceUv;
#endif
#if SHADING == PER_PIXEL
out vec3 worldPosition;
out vec3 worldNormal;
out vec3 wayToEye;
out vec3 surfaceFinish;
#endif
#if HANDS_ON_LIGHTS
flat out vec4 handedLights[LIGHT_VECTORS];
#endif

void main()
{
    mat4x3 toWorld = mat4x3(placement);

    // The cofactors keep normals square to a stretched surface.
    vec3 x = toWorld[0], y = toWorld[1], z = toWorld[2];
    vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z));
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));
    vec3 point = toWorld * vec4(position, 1.0);
    vec3 toEye = mix(-viewForward, eye - point, isPerspective);
    float depth = dot(point - eye, viewForward);
    float fogHere = (depth - fogStart) * fogPerUnit;
    vec4 hazeOfDraw = vec4(fog.rgb * coverage, fog.a * fogShare);
    vec3 finishHere = min(finish.xyz + vec3(0.0, baseGloss, baseMetal), 1.0);

    surfaceColor = color * baseColor;
    surfaceColor.rgb *= mix(vec3(1.0), accentColor, finish.w);
#if SHADING == PER_VERTEX
    surfaceColor.rgb = shade(lighting, surfaceColor.rgb, emission, finishHere, point, facing, normalize(toEye));
    surfaceColor = finalColor(surfaceColor, hazeOfDraw, fogHere, coverage);
#else
    fogDepth = fogHere;
    haze = hazeOfDraw;
    emissionAndCoverage = vec4(emission, coverage);
#endif
#if TEXTURED
    surfaceUv = uv * tiling.xy + tiling.zw;
#endif
#if HANDS_ON_LIGHTS
    handedLights = lighting;
#endif
#if SHADING == PER_PIXEL
    worldPosition = point;
    worldNormal = facing;
    wayToEye = toEye;
    surfaceFinish = finishHere;
#elif SHADING == UNLIT
    toEye = normalize(toEye);
    if (hasSoftEdges)
        surfaceColor.a *= dot(facing, toEye) * dot(facing, toEye);
    if (outlineWidth > 0.0)
    {
        // Set back a little, so that small parts get no edge of their own against the body behind them.
        float width = outlineWidth * unitsPerPoint * mix(1.0, depth, isPerspective);
        point += (facing - 2.0 * toEye) * width;
        surfaceColor = baseColor;
    }
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
}

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // glow, gloss, metal, accent
layout(location = 5) in vec3 skin;   // bone, second bone, its weight of 255

#if SKINNED
uniform mat4 pose[MAX_BONES];
#endif

out vec4 surfaceColor;
out float fogDepth;
#if TEXTURED
out vec2 surfaceUv;
#endif
#if LIT
out vec3 worldPosition;
out vec3 worldNormal;
out vec3 surfaceFinish;
#endif

void main()
{
#if SKINNED
    float weight = skin.z / 255.0;
    mat4x3 toWorld = mat4x3(pose[int(skin.x)]) * (1.0 - weight) + mat4x3(pose[int(skin.y)]) * weight;
#else
    mat4x3 toWorld = mat4x3(placement);
#endif

    // The cofactors keep normals square to a stretched surface.
    vec3 x = toWorld[0], y = toWorld[1], z = toWorld[2];
    vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(cross(x, y), z));
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));
    vec3 point = toWorld * vec4(position, 1.0);
    float depth = dot(point - eye, viewForward);

    surfaceColor = color * baseColor;
    surfaceColor.rgb *= mix(vec3(1.0), accentColor, finish.w);
    fogDepth = (depth - fogStart) * fogPerUnit;
#if TEXTURED
    surfaceUv = uv * tiling.xy + tiling.zw;
#endif
#if LIT
    worldPosition = point;
    worldNormal = facing;
    surfaceFinish = min(finish.xyz + vec3(0.0, baseGloss, baseMetal), 1.0);
#else
    vec3 toEye = normalize(towardsEye(point));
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

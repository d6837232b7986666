in vec4 surfaceColor;
out vec4 pixel;

#if SHADING == PER_VERTEX
void main()
{
    pixel = surfaceColor;
}
#else
in float fogDepth;
flat in vec4 haze;
flat in vec4 emissionAndCoverage;

#if TEXTURED
in vec2 surfaceUv;
uniform sampler2D picture;
#endif

#if SHADING == PER_PIXEL
in vec3 worldPosition;
in vec3 worldNormal;
in vec3 wayToEye;
in vec3 surfaceFinish;
#if HANDS_ON_LIGHTS
flat in vec4 handedLights[LIGHT_VECTORS];
#define lightsOfPixel handedLights
#else
uniform vec4 lighting[LIGHT_VECTORS];
#define lightsOfPixel lighting
#endif
#endif

void main()
{
    vec4 color = surfaceColor;
#if TEXTURED
    vec4 texel = texture(picture, surfaceUv);
    color *= vec4(texel.rgb * (1.0 / max(texel.a, 0.001)), texel.a);
#endif
#if SHADING == PER_PIXEL
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    color.rgb = shade(lightsOfPixel, color.rgb, emissionAndCoverage.rgb, surfaceFinish, worldPosition, normal, normalize(wayToEye));
#else
    color.rgb += emissionAndCoverage.rgb;
#endif
    pixel = finalColor(color, haze, fogDepth, emissionAndCoverage.a);
}
#endif

flat in vec3 zenith, horizon, ground;
in vec3 ray;
out vec4 pixel;

void main()
{
    float height = normalize(ray).y;
    float level = 1.0 - abs(height);
    vec3 color = mix(height > 0.0 ? zenith : ground, horizon, level * level * level);

    // A little noise hides the steps of so slow a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(color + noise / 255.0, 1.0);
}

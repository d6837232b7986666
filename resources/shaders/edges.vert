uniform vec4 size;

flat out vec2 texel;
out vec2 place;

// One triangle over the whole view.
void main()
{
    place = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    texel = 1.0 / size.xy;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}

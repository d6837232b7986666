// Rays through the middle of the view and from there to its right and top edges, then the three colours.
uniform vec4 sky[6];

flat out vec3 zenith, horizon, ground;
out vec3 ray;

// One triangle over the whole view, on the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    ray = sky[0].xyz + sky[1].xyz * corner.x + sky[2].xyz * corner.y;
    zenith = sky[3].rgb;
    horizon = sky[4].rgb;
    ground = sky[5].rgb;
    gl_Position = vec4(corner, 1.0, 1.0);
}

// One triangle that covers the viewport, on the far plane.
uniform vec3 viewAxes[3]; // right and up, each as long as half the view is wide or high at 1 m, and forward

out vec2 vUv;
out vec3 vRay;

void main()
{
    vec2 corner = vec2((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1);
    gl_Position = vec4(corner, 1.0, 1.0);
    vUv = corner * 0.5 + 0.5;
    vRay = viewAxes[0] * corner.x + viewAxes[1] * corner.y + viewAxes[2];
}

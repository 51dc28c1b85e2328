// A soft dark ellipse that fills a quad whose texture coordinates run from -1 to 1.

#include "world.glsl"

varying vec3 v_blob;

#ifdef VERTEX
attribute vec3 a_position;
attribute vec2 a_texture;
attribute vec4 a_colour;

void main()
{
    v_blob = vec3(a_texture, a_colour.a);
    place(project(a_position));
}
#endif

#ifdef FRAGMENT
const vec3 SHADE = vec3(0.0, 0.04, 0.12);

void main()
{
    gl_FragColor = vec4(SHADE, 1.0) * v_blob.z * (1.0 - smoothstep(0.15, 1.0, dot(v_blob.xy, v_blob.xy)));
}
#endif

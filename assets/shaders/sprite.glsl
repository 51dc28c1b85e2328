// Pictures in the world, with premultiplied colours.

#include "world.glsl"

varying vec2 v_texture;
varying vec4 v_colour;

#ifdef VERTEX
attribute vec3 a_position;
attribute vec2 a_texture;
attribute vec4 a_colour;

void main()
{
    vec4 clip = project(a_position);
    vec4 veil = veilAt(a_position, clip.xy / clip.w);
    v_texture = a_texture;
    v_colour = vec4(a_colour.rgb * veil.a + veil.rgb * a_colour.a, a_colour.a);
    place(clip);
}
#endif

#ifdef FRAGMENT
uniform sampler2D s_picture;

void main()
{
    gl_FragColor = texture2D(s_picture, v_texture) * v_colour;
}
#endif

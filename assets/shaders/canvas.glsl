// Flat quads given in pixels, with premultiplied colours.

varying vec2 v_texture;
varying vec4 v_colour;

#ifdef VERTEX
attribute vec2 a_position;
attribute vec2 a_texture;
attribute vec4 a_colour;

void main()
{
    v_texture = a_texture;
    v_colour = a_colour;
    place(vec4((a_position / u_screen.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D s_picture;

void main()
{
    gl_FragColor = texture2D(s_picture, v_texture) * v_colour;
}
#endif

// A mesh, lit at its corners and cut off at the waterline.

#include "world.glsl"

varying vec4 v_colour;

// The height over the water, and how much foam clings just above it.
varying vec2 v_water;

#ifdef VERTEX
attribute vec3 a_position;
attribute vec3 a_normal;
attribute vec4 a_colour;

vec3 lightOn(vec3 normal)
{
    // The sunlight wraps a little round each form, as if through canvas and off the water.
    float sun = saturate(dot(normal, u_sun.xyz) * 0.85 + 0.15);
    return mix(u_groundAmbient.rgb, u_skyAmbient.rgb, normal.y * 0.5 + 0.5)
        + u_sunColour.rgb * sun * (1.0 + 0.18 * u_grading.y * sun);
}

void main()
{
    mat3 axes = mat3(u_axisX.xyz, u_axisY.xyz, u_axisZ.xyz);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (a_normal / max(squaredScale, 1e-8)));
    vec3 point = axes * a_position + u_position.xyz;
    vec4 clip = project(point);
    vec4 veil = veilAt(point, clip.xy / clip.w);
    vec4 paint = a_colour * u_tint;
    float covers = 1.0 - u_shading.y;
    vec3 colour = graded(paint.rgb * (u_shading.x > 0.5 ? lightOn(normal) : vec3(1.0)));
    colour *= 1.0 + 0.35 * u_grading.y * u_shading.y;
    v_colour = vec4(colour * veil.a + veil.rgb * covers, covers) * paint.a;
    v_water = vec2(point.y - u_sun.w, 0.6 * u_shading.x * veil.a * paint.a);
    place(clip);
}
#endif

#ifdef FRAGMENT
void main()
{
    if (v_water.x < -0.001)
    {
        discard;
    }

    gl_FragColor = vec4(mix(v_colour.rgb, FOAM, v_water.y * saturate(1.3 - v_water.x * 14.0)), v_colour.a);
}
#endif

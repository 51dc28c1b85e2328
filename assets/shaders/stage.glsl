// Comes before every program.

#define saturate(x) clamp(x, 0.0, 1.0)

#ifdef VERTEX
// MonoGame sets this: its y turns the picture over when the target is a texture.
uniform vec4 posFixup;

// Takes a clip position whose depth runs from 0 to 1.
void place(vec4 clip)
{
    gl_Position = vec4(clip.x, clip.y * posFixup.y, clip.z * 2.0 - clip.w, clip.w);
}
#endif

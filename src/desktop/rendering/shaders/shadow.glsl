#ifdef VERTEX
layout(location = 0) in vec3 position;
#ifdef INSTANCED
layout(location = 4) in mat3x4 placement;
#else
const mat3x4 placement = mat3x4(1.0);
#endif

uniform mat4 toSunClip;

void main()
{
  gl_Position = toSunClip * vec4(vec4(position, 1.0) * placement, 1.0);
}
#endif

#ifdef FRAGMENT
void main()
{
}
#endif

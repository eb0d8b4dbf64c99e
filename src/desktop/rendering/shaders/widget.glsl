between vec2 uv;
flat between vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 clip;

uniform vec2 screenSize;

void main()
{
  uv = cornerUv;
  tint = vec4(color.rgb * color.a, color.a);
  gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
  gl_ClipDistance[0] = position.x - clip.x;
  gl_ClipDistance[1] = position.y - clip.y;
  gl_ClipDistance[2] = clip.z - position.x;
  gl_ClipDistance[3] = clip.w - position.y;
}
#endif

#ifdef FRAGMENT
uniform sampler2D atlas;

out vec4 pixel;

void main()
{
  pixel = texture(atlas, uv) * tint;
}
#endif

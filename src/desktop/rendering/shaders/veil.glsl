between vec2 uv;
between vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 halfColor;

uniform mat4 toClip;
uniform float cover;

void main()
{
  uv = vec2(cornerUv.x, 1.0 - cornerUv.y);
  tint = vec4(halfColor.rgb * 2.0, cover) * min(halfColor.a * 2.0, 1.0);
  if (cover < 1.0)
  {
    tint.a *= min(max(halfColor.r, max(halfColor.g, halfColor.b)) * 2.0, 1.0);
  }

  gl_Position = toClip * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;

out vec4 pixel;

void main()
{
  pixel = texture(picture, uv) * tint;
}
#endif

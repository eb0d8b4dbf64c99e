// GATHER takes what glows out of the picture, BLUR spreads it, and DEVELOP lays it back over the picture.

between vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec2 corner;

void main()
{
  uv = corner;
  gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2D glow;
uniform vec2 reach;

out vec4 pixel;

vec4 near(float x, float y)
{
  vec4 found = texture(picture, uv + vec2(x, y) * reach);
#ifdef GATHER
  found.rgb *= found.a;
#endif
  return found;
}

void main()
{
#ifdef DEVELOP
  vec3 color = texelFetch(picture, ivec2(uv / reach), 0).rgb;
#ifdef SMOOTH_EDGES
  // Two diagonal samples each average a corner's four pixels; where they differ from the middle there is an edge.
  vec3 around = (near(0.4, 0.4).rgb + near(-0.4, -0.4).rgb) * 0.5;
  color = mix(color, around, min(dot(abs(around - color), vec3(5.0)), 0.85));
#endif
  color += texture(glow, uv).rgb * (1.0 - color * 0.75) * 0.95;
  vec2 fromMiddle = uv - 0.5;
  pixel = vec4(color * (1.0 - 0.55 * dot(fromMiddle, fromMiddle) * dot(fromMiddle, fromMiddle)), 1.0);
#else
  pixel = (near(-1.0, -1.0) + near(1.0, -1.0) + near(-1.0, 1.0) + near(1.0, 1.0)) * 0.25;
#endif
}
#endif

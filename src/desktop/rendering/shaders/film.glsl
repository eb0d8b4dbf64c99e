// Without DEVELOP, this gathers what glows out of the picture or blurs it to spread it. DEVELOP lays it back over the picture.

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

#ifdef DEVELOP
vec3 neighbour(int x, int y)
{
  return texelFetch(picture, clamp(ivec2(uv / reach) + ivec2(x, y), ivec2(0), ivec2(0.5 + 1.0 / reach) - 1), 0).rgb;
}

void main()
{
  vec3 color = neighbour(0, 0);
#ifdef SMOOTH_EDGES
  // An edge is blurred mostly along itself, which wears its steps down and leaves it sharp.
  vec3 left = neighbour(-1, 0), right = neighbour(1, 0), below = neighbour(0, -1), above = neighbour(0, 1);
  float sideways = dot(abs(right - left), vec3(1.0)), upwards = dot(abs(above - below), vec3(1.0));
  vec3 around = mix(below + above, left + right, (upwards + 0.3 * sideways + 0.001) / (1.3 * (sideways + upwards) + 0.002)) * 0.5;
  color = mix(color, around, min((sideways + upwards) * 3.0, 0.55));
#endif
  color += texture(glow, uv).rgb * (1.0 - color * 0.75) * 0.95;
  float offCentre = dot(uv - 0.5, uv - 0.5);
  pixel = vec4(color * (1.0 - 0.55 * offCentre * offCentre), 1.0);
}
#else
// 1 to gather, 0 to blur. Gathering and blurring share a shader, which a driver that draws with the processor then
// compiles once.
uniform float gathering;

vec4 near(float x, float y)
{
  vec4 found = texture(picture, uv + vec2(x, y) * reach);
  found.rgb *= mix(1.0, found.a, gathering);
  return found;
}

void main()
{
  pixel = (near(-1.0, -1.0) + near(1.0, -1.0) + near(-1.0, 1.0) + near(1.0, 1.0)) * 0.25;
}
#endif
#endif

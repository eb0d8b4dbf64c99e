// LIT, LIQUID or SKY. Faces are flat, so light is worked out at their corners, once in the sun and once in shadow,
// and a pixel only chooses between the two. Squaring a colour stands in for making it linear.

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyLight;
uniform float shadowReach;
uniform float shadowTexel;
uniform vec3 hazeColor;
uniform vec2 hazeSpan;

// Haze too is left to the corners, unless the picture can afford better or the surface ripples.
#if defined(LIQUID) || (defined(FINE) && defined(LIT))
#define HAZE_BY_PIXEL
between vec3 world;
#endif

between vec4 sunlitAndGlow;
between vec3 shaded;
between vec3 inShadowMap;
#ifdef TEXTURED
between vec2 uv;
#endif

// Shadows fade out towards the rim of their map.
float beyondShadows(float away)
{
  return clamp((away - shadowReach) * 0.3 + 1.0, 0.0, 1.0);
}

vec4 hazed(vec4 colorAndGlow, float away)
{
  return mix(colorAndGlow, vec4(hazeColor, 0.0), smoothstep(hazeSpan.x, hazeSpan.y, away));
}

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 halfColor;
layout(location = 3) in vec2 cornerUv;
#ifdef INSTANCED
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 tiling;
#else
const mat3x4 placement = mat3x4(1.0);
const vec4 tint = vec4(1.0);
#endif

uniform mat4 toClip;
uniform mat4 toSunClip;
uniform vec3 groundLight;

// From light to the screen: highlights roll off towards white instead of clipping.
vec3 tone(vec3 light)
{
  vec3 seen = sqrt(light);
  vec3 over = max(seen - 0.86, 0.0);
  return min(seen, 0.86) + over / (1.0 + over * 3.5) + dot(over, vec3(0.05));
}

void main()
{
#ifndef HAZE_BY_PIXEL
  vec3 world;
#endif
  world = vec4(position, 1.0) * placement;
  gl_Position = toClip * vec4(world, 1.0);
  vec3 paint = halfColor.rgb * 2.0 * tint.rgb;
  if (tint.a < 0.0)
  {
    float lightness = dot(halfColor.rgb, vec3(0.9, 0.8, 0.3));
    float steepness = clamp(3.4 - 9.0 * abs(normalAndGlow.y - 0.5), 0.0, 1.0);
    float soak = (1.0 - min(tint.r, min(tint.g, tint.b))) * (0.08 + 0.92 * steepness) * (1.0 - normalAndGlow.w * normalAndGlow.w);
    paint = mix(halfColor.rgb * 2.0, tint.rgb * (0.55 + 0.8 * lightness) + 0.3 * lightness, soak);
  }
  float glow = normalAndGlow.w;
#ifdef TEXTURED
  uv = cornerUv * tiling.xy + tiling.zw;
  uv.y = 1.0 - uv.y;
#endif

#ifdef SKY
  // The sky keeps its own order, within the last sliver of depth.
  float away = distance(world, eye);
  gl_Position.z = gl_Position.w * (0.9995 + 0.0005 * away / (away + 100.0));
  sunlitAndGlow = vec4(paint, glow);
  shaded = inShadowMap = vec3(0.0);
#else
  mat3 turn = mat3(placement);
  vec3 squaredScale = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2];
  vec3 normal = normalize(((normalAndGlow.xyz - 0.5) / squaredScale) * turn);
  vec3 toEye = normalize(eye - world);
  vec3 albedo = paint * paint;

  // Walls darken towards the ground that they stand on.
  float upright = 1.0 - max(normal.y, 0.0);
  float contact = 1.0 - 0.45 * upright * (1.0 - clamp(abs(world.y) * 3.0, 0.0, 1.0));
  float rim = 1.0 - max(dot(normal, toEye), 0.0);
  vec3 ambient = mix(groundLight * groundLight, skyLight * skyLight, normal.y * 0.4 + 0.6) * 0.8;
  ambient += sunColor * sunColor * (0.1 * upright * (1.0 - rim));
  vec3 inShade = albedo * ambient * contact + skyLight * skyLight * (0.07 * rim * rim * upright);

  float facing = max(dot(normal, toSun), 0.0);
  float sheen = max(dot(normal, normalize(toSun + toEye)), 0.0);
  sheen *= sheen;
  sheen *= sheen;
  sheen *= sheen;
  vec3 inSun = inShade + sunColor * sunColor * (facing * contact) * (albedo + 0.12 * sheen * sheen * min(upright * 4.0, 1.0));

  sunlitAndGlow = vec4(tone(mix(inSun, albedo * 1.35, glow)), glow);
  shaded = tone(mix(inShade, albedo * 1.35, glow));
  inShadowMap = (toSunClip * vec4(world + normal * (shadowTexel * shadowReach), 1.0)).xyz * 0.5 + 0.5;
#ifndef HAZE_BY_PIXEL
  float away = length(world.xz);
  shaded = hazed(vec4(mix(shaded, sunlitAndGlow.rgb, beyondShadows(away)), 0.0), away).rgb;
  sunlitAndGlow = hazed(sunlitAndGlow, away);
#endif
#endif
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform float time;

out vec4 pixel;

float sunlight()
{
#ifdef FINE
  float sum = 0.0;
  for (int i = 0; i < 12; i++)
  {
    float turn = float(i) * 2.39996;
    vec2 offset = vec2(cos(turn), sin(turn)) * sqrt((float(i) + 0.5) / 12.0) * 2.8;
    sum += texture(shadows, inShadowMap + vec3(offset * shadowTexel, 0.0));
  }
  return sum / 12.0;
#else
  return texture(shadows, inShadowMap);
#endif
}

#ifdef LIQUID
// A sine's shape for a fraction of its cost; one wave to a unit.
vec4 waves(vec4 phase)
{
  vec4 slope = abs(fract(phase) * 2.0 - 1.0);
  return slope * slope * (6.0 - 4.0 * slope) - 1.0;
}

vec3 ripple(vec3 color, float sun, float glow)
{
  float pace = time * (glow < 0.6 ? 0.16 : 0.05);
  vec2 at = world.xz * (glow < 0.6 ? 1.0 : 0.62);
  vec4 swell = waves(vec4(0.23, -0.17, 0.11, 0.37) * at.x + vec4(0.13, 0.29, -0.31, 0.07) * at.y + pace * vec4(1.0, 0.8, 0.6, -0.7));
  at += (swell.xy + swell.zw) * 0.3;
  vec4 chop = waves(vec4(0.83, -0.47, 0.29, 1.13) * at.x + vec4(0.41, 0.97, -1.21, 0.67) * at.y + pace * vec4(1.3, -1.1, 0.9, 1.7));
  float height = dot(chop, vec4(0.25));
  float crest = smoothstep(0.52, 0.8, height + 0.14 * swell.z * swell.w);
  float grazing = 1.0 - normalize(eye - world).y;
  vec3 water = mix(color * (1.0 + 0.07 * height + 0.025 * (swell.x + swell.y)), skyLight * 1.2, grazing * grazing * 0.45)
    + sunColor * (crest * 0.16 * (0.3 + 0.7 * sun));
  float heat = height + 0.22 * (swell.x + swell.z);
  float vein = 1.0 - smoothstep(0.0, 0.17, abs(heat - 0.15));
  vec3 lava = color * (vec3(0.6, 0.5, 0.8) + 0.3 * vein + 0.2 * heat) + vec3(0.22, 0.1, 0.0) * (vein * vein);
  return mix(water, lava, step(0.6, glow));
}
#endif

void main()
{
#ifdef SKY
  pixel = sunlitAndGlow;
#else
  float sun = sunlight();
#ifdef HAZE_BY_PIXEL
  float away = length(world.xz);
  sun = max(sun, beyondShadows(away));
#endif
  pixel = vec4(mix(shaded, sunlitAndGlow.rgb, sun), sunlitAndGlow.a);
#endif
#ifdef TEXTURED
  pixel.rgb *= texture(picture, uv).rgb;
#endif
#ifdef LIQUID
  pixel = vec4(ripple(pixel.rgb, sun, pixel.a), pixel.a * 0.4);
#endif
#ifdef HAZE_BY_PIXEL
  pixel = hazed(pixel, away);
#endif
}
#endif

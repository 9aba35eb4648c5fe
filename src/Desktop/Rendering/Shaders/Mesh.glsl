// Meshes: lit, as a flat HALO round a highlighted one, or into the SHADOW map. Faces are flat and small, so nearly all
// of the lighting is done at their corners.

#ifdef HALO
between vec4 vColor;
#endif
#ifdef PLAIN
// In software a triangle's set-up costs more for each four values handed on, though one lone float more costs nothing;
// so the nine that every copy needs go as two fours and a float, which a solid copy's ink width joins. BANDS and
// SEE_THROUGH add what few materials need.
between vec4 vShaded; // rgb: the colour in shadow; w: x on the shadow map
between vec4 vSunlit; // rgb: what the sun adds; w: y on the shadow map
between float vShadowDepth; // z on the shadow map
#ifdef BANDS
between float vBand; // the place among the material's bands
#endif
#ifdef SEE_THROUGH
between float vOpacity;
#else
between float vInk; // the width of the copy's ink, 1 the usual, which Ink.glsl reads
#endif
#ifdef HIGH_QUALITY
between vec3 vPosition;
between vec3 vNormal;
between vec3 vReflectance;
#endif
#endif

#ifdef VERTEX
#ifdef SHADOW
// The light's view the map is drawn from, which is not the frame's own while a new map is drawn a slice at a time.
uniform mat4 lightToClip;
#endif
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 pose;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 finish; // paint, emission, bands a metre, their offset (0 without bands)
layout(location = 8) in vec4 shading; // x: a bit for each point light that reaches the copy; yzw: 1 / squared scale

#ifdef PLAIN
// Where the lowest bit that is set lies: that bit alone is a power of two, whose exponent a float holds exactly.
int lowestBit(uint bits) { return int(floatBitsToUint(float(bits & (~bits + 1u))) >> 23) - 127; }

void shade(vec3 world) {
    // Scaled so, the pose turns a normal as its inverse transpose would.
    vec3 facing = normalize((normal * shading.yzw) * mat3(pose));
    vec3 sight = world - eye.xyz;
    float distance = length(sight) + 0.001;
    float fog = fogAt(distance);

    vec3 shown = mix(color.rgb, vec3(1.0), finish.x) * tint.rgb;
    vec3 albedo = shown * shown * (1.0 - fog);
    vec3 reflectance = albedo * saturate(1.0 - finish.y);
    vec3 lighting = mix(groundAmbient.rgb, skyAmbient.rgb, facing.y * 0.5 + 0.5)
        + fill.rgb * saturate(dot(facing, fillDirection.xyz));
#ifdef HIGH_QUALITY
    vPosition = world;
    vNormal = facing;
    vReflectance = reflectance;
#else
    // Most copies lie out of every lamp's reach, and a loop that all corners leave at once costs them nothing. A
    // condition inside it would not spare the lamps that miss, so it runs once for each lamp that reaches.
    vec3 lamplight = vec3(0.0);
    for (uint reach = uint(shading.x); reach != 0u; reach &= reach - 1u)
        lamplight += pointLight(lowestBit(reach), world, facing);
    lighting += lamplight;
#endif
    vec3 onShadowMap = (worldToShadow * vec4(world + facing * 0.025, 1.0)).xyz;
    vec3 shaded = reflectance * lighting + albedo * (1.35 * finish.y) + haze(sight * (1.0 / distance)) * fog;
    vShaded = vec4(shaded, onShadowMap.x);

    // A slightly rounded response keeps the deck warm under a low sun.
    float sunward = saturate(dot(facing, lightDirection.xyz));
    vSunlit = vec4(reflectance * light.rgb * (sunward * (1.6 - 0.65 * sunward)), onShadowMap.y);
    vShadowDepth = onShadowMap.z;
#ifdef BANDS
    vBand = position.z * finish.z + finish.w;
#endif
#ifdef SEE_THROUGH
    vOpacity = tint.a;
#else
    vInk = tint.a;
#endif
}
#endif

void main() {
    vec3 world = vec4(position, 1.0) * pose;
#if defined(SHADOW)
    gl_Position = lightToClip * vec4(world, 1.0);
#elif defined(HALO)
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.xy += finish.xy * pixel.xy * (2.0 * pixel.z * gl_Position.w);
    vColor = tint;
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    shade(world);
#endif
}

#elif defined(SHADOW)
void main() {}

#elif defined(HALO)
void main() { fragment = vColor; }

#else
uniform sampler2DShadow uShadows;
#ifndef SEE_THROUGH
layout(location = 2) out float inkWidth; // only while the solids are drawn; SceneBuffers.cs says so
#endif

float sunlit() {
    vec3 onShadowMap = vec3(vShaded.w, vSunlit.w, vShadowDepth);
    vec3 at = onShadowMap * 0.5 + 0.5;
#ifdef HIGH_QUALITY
    const vec3 aside = vec3(0.7, -0.7, 0.0) / 2048.0;
    float lit = 0.25 * (texture(uShadows, at + aside.xxz) + texture(uShadows, at + aside.xyz)
        + texture(uShadows, at + aside.yxz) + texture(uShadows, at + aside.yyz));
#else
    float lit = texture(uShadows, at);
#endif
    vec3 reach = abs(onShadowMap);
    return max(lit, saturate(max(reach.x, max(reach.y, reach.z)) * 6.0 - 5.0));
}

void main() {
    vec3 color = vShaded.rgb + vSunlit.rgb * sunlit();
#ifdef HIGH_QUALITY
    color += vReflectance * pointLights(vPosition, vNormal);
#endif
#ifdef BANDS
    color *= fract(vBand + 0.25) < 0.5 ? 1.0 : 0.3;
#endif
    fragment = vec4(filmic(max(color, 0.0)), 1.0);
#ifdef SEE_THROUGH
    fragment *= vOpacity;
#else
    inkWidth = vInk * (1.0 / WIDEST_INK);
#endif
}
#endif

// The sea. It is laid over whatever lies beneath, and thins to clear water where that is near the surface.

between vec3 vPosition;
between vec3 vLamplight;
between vec3 vSwell; // its two slopes, and its height from -1 to 1

#ifdef VERTEX
const int RINGS = 27;
const int SPOKES = 56;

// The rings out to this one, 54 m away, carry the swell, which has died away by then. The sea beyond is flat, so a
// single ring takes it on to where the series would have had its 43rd, as far as its depth is worked out true; the
// ring after that lies on the horizon.
const int CALM_RING = 25;
const float FAR_RING_STEPS = 43.0;

// Direction times wave number, speed, and share of the height.
const vec4 SWELLS[4] = vec4[](
    vec4(0.19, 0.42, 1.05, 0.4), vec4(-0.55, 0.47, 1.35, 0.27), vec4(0.98, 0.31, 1.7, 0.2), vec4(-0.4, -1.5, 2.1, 0.13));

void main() {
    relay();
    int ring = gl_InstanceID + (gl_VertexID & 1);
    float angle = float((gl_VertexID >> 1) % SPOKES) * 6.2831853 / float(SPOKES);
    float steps = ring > CALM_RING ? FAR_RING_STEPS : float(ring);
    float radius = ring == RINGS ? 20000.0 : 2.5 * (exp(steps * 0.125) - 1.0);
    vec2 place = eye.xz + radius * vec2(cos(angle), sin(angle));

    vec3 swell = vec3(0.0);
    for (int i = 0; i < 4; i++) {
        float phase = dot(SWELLS[i].xy, place - seaOrigin.xz) + SWELLS[i].z * eye.w;
        swell += SWELLS[i].w * vec3(SWELLS[i].xy * cos(phase), sin(phase));
    }
    swell *= 1.0 - smoothstep(15.0, 50.0, radius);

    vPosition = vec3(place.x, seaOrigin.y + swell.z * seaOrigin.w * (0.65 + 0.35 * deepWater.w), place.y);
    vSwell = swell;
    vLamplight = pointLights(vPosition, vec3(0.0, 1.0, 0.0));
    gl_Position = worldToClip * vec4(vPosition, 1.0);

    // The sea runs on to the horizon, wherever the camera's far plane is.
    if (ring == RINGS && gl_Position.w > lens.y)
        gl_Position.z = gl_Position.w * 0.999999;
}

#else
uniform sampler2D uNoise;
uniform sampler2D uDepth;
uniform sampler2D uFoam;

// In software a loop costs every pixel even when it goes round no times, so only the program for a sea with
// shallows in view has it.
#ifdef SHALLOWS
float shallowness() {
    float most = 0.0;
    for (int i = 0; i < int(counts.y); i++)
        most = max(most, 1.0 - (length(vPosition.xz - shallows[i].xy) - shallows[i].z) / (8.0 + 0.7 * shallows[i].z));
    return square(saturate(most));
}
#else
float shallowness() { return 0.0; }
#endif

void main() {
    float rough = deepWater.w;
    vec3 sight = vPosition - eye.xyz;
    float distance = length(sight);
    sight /= distance;

    vec2 place = vPosition.xz - seaOrigin.xz;
    // Each layer is fetched once more only where it slides apart from the one it usually shares a fetch with.
    mat2 broadly = mat2(0.011, 0.006, -0.008, 0.017);
    vec4 broad = texture(uNoise, broadly * (place - rippleOffsets.xy * 2.0), -1.2);
    vec2 broadBump = rippleBumps.xy == rippleOffsets.xy ? broad.rg : texture(uNoise, broadly * (place - rippleBumps.xy * 2.0), -1.2).rg;
    vec2 warp = rippleWarp.xy == rippleBumps.xy ? broadBump : texture(uNoise, broadly * (place - rippleWarp.xy * 2.0), -1.2).rg;
    vec2 warped = place + (warp - 0.5) * 0.5;
    vec4 fine = texture(uNoise, (warped - rippleOffsets.zw) * vec2(0.11, 0.15), -0.8);
    vec2 fineBump = rippleBumps.zw == rippleOffsets.zw ? fine.rg : texture(uNoise, (warped - rippleBumps.zw) * vec2(0.11, 0.15), -0.8).rg;
    vec2 slope = (vSwell.xy * 0.14 + (broadBump - 0.5) * 0.3 + (fineBump - 0.5) * 0.3) * (1.0 + 0.7 * rough);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    float crest = broad.b * 0.65 + fine.b * 0.35 + vSwell.z * 0.12;

    // How much water the eye looks through, and so how far below the surface the thing behind it lies.
    float behind = distanceAhead(texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r);
    float through = max(behind / dot(sight, viewForward.xyz) - distance, 0.0) + step(lens.y * 0.9, behind) * 1000.0;
    float below = through * (abs(sight.y) + 0.03);
    float murk = 1.0 - 0.72 * square(saturate(1.0 - 0.3 * below - 0.04 * through));

    float nearIsland = shallowness();
    float shallow = max(nearIsland * 0.85, 0.8 * square(1.0 - murk));
    float toward = smoothstep(-0.075, 0.075, dot(slope, sight.xz));
    vec3 body = deepWater.rgb * (1.2 - 0.42 * toward);
    body = mix(body, shallowWater.rgb, max(shallow, 0.17 * smoothstep(0.4, 0.75, crest)));

    // Bright threads along the ripples' ridges give the near water something sharp to look at.
    body += shallowWater.rgb * (0.13 * smoothstep(0.7, 1.0, fine.a) * smoothstep(0.42, 0.62, fine.b));

    float grazing = 1.0 - saturate(abs(dot(normal, sight)));
    float fresnel = (0.02 + 0.62 * square(square(grazing)) * square(grazing)) * (1.0 - 0.6 * shallow);
    vec3 mirrored = reflect(sight, normal);
    mirrored.y = abs(mirrored.y);
    vec3 color = mix(body, sky(vec3(mirrored.x, mirrored.y + 0.05, mirrored.z)), fresnel);

    float aim = dot(mirrored, sunDirection.xyz);
    float glitter = square(saturate(aim * 130.0 - 129.0)) * 2.6 + square(saturate(aim * 14.0 - 13.0)) * 0.12;
    color += light.rgb * (glitter * (1.0 - rough));

    vec2 onMap = (vPosition.xz - foamArea.xy) * foamArea.z;
    float afloat = textureLod(uFoam, onMap * 0.5 + 0.5, 0.0).r * saturate(8.0 - 8.0 * max(abs(onMap.x), abs(onMap.y)));
    float shore = saturate(1.0 - below * mix(9.0, 2.0, nearIsland));
    float whitecap = saturate((crest - mix(0.8, 0.5, rough)) * 3.2);
    float froth = max(max(afloat, shore) * (0.82 + 0.12 * vSwell.z), whitecap);
    float foam = smoothstep(0.0, 0.12, froth + (fine.a - 1.0) * 0.7 + (fine.r - 0.5) * 0.5 - 0.22) * saturate(froth * 0.9 + 0.05);
    color = mix(color, shallowWater.rgb, afloat * 0.28);
    color = mix(color + vLamplight * 0.04, skyAmbient.rgb * 1.2 + light.rgb * 0.65 + vLamplight * 0.5, foam);

    float fog = fogAt(distance * 1.3);
    color = mix(color, haze(sight), fog);
    fragment = vec4(filmic(color), 1.0) * max(1.0 - (1.0 - murk) * (1.0 - fresnel), max(foam, fog));
}
#endif

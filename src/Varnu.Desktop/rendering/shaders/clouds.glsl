// Paints one face of a sky's cube. Everything is a function of the direction alone, so the faces meet without a seam.

PASSED vec3 ray;

#ifdef VERTEX

uniform vec4 forward, right, up;

void main()
{
    ray = forward.xyz + right.xyz * position.x + up.xyz * position.y;
    gl_Position = vec4(position, 1.0);
}

#else

const int MOST_NEBULAE = 4;

// Turns and doubles each octave, so that the lattices of two never line up.
const mat3 NEXT_OCTAVE = mat3(0.0, 1.6, 1.2, -1.6, 0.72, -0.96, -1.2, -0.96, 1.28);

uniform vec4 seed;
uniform vec4 deep; // colour, dust
uniform vec4 galaxy, galaxyPole;
uniform int nebulaCount;
uniform vec4 hazes[MOST_NEBULAE], cores[MOST_NEBULAE];
uniform vec4 places[MOST_NEBULAE]; // direction, spread
uniform vec4 shapes[MOST_NEBULAE]; // scale, coverage, swirl, filaments

vec4 scramble(ivec4 cells)
{
    cells = (cells ^ (cells >> 13)) * 1274126177;
    return vec4(cells) / 2147483648.0;
}

// Smooth noise from -1 to 1.
float noise(vec3 p)
{
    const ivec3 STRIDE = ivec3(374761393, 668265263, 1440662683);
    vec3 corner = floor(p), f = p - corner;
    f = f * f * (3.0 - 2.0 * f);

    ivec3 cell = ivec3(corner) * STRIDE;
    ivec4 square = cell.x + cell.y + cell.z + ivec4(0, STRIDE.x, STRIDE.y, STRIDE.x + STRIDE.y);
    vec4 alongZ = mix(scramble(square), scramble(square + STRIDE.z), f.z);
    vec2 alongY = mix(alongZ.xy, alongZ.zw, f.y);
    return mix(alongY.x, alongY.y, f.x);
}

// Noise on several scales: x is billows around 0, y is sharp ridges from 0 to 1.
vec2 turbulence(vec3 p, int octaves)
{
    vec2 sum = vec2(0.0);
    float weight = 0.5;
    for (int i = 0; i < octaves; i++)
    {
        float value = noise(p);
        float ridge = 1.0 - abs(value);
        sum += weight * vec2(value, ridge * ridge * ridge);
        weight *= 0.56;
        p = NEXT_OCTAVE * p;
    }
    return sum;
}

vec3 drift(vec3 p) { return vec3(noise(p), noise(p.yzx + 31.0), noise(p.zxy + 67.0)); }

// A nebula's light, and how thick it is.
vec4 nebula(int i, vec3 direction, vec3 flow)
{
    float away = acos(clamp(dot(normalize(direction + flow * 0.2), places[i].xyz), -1.0, 1.0)) / places[i].w;
    float presence = 1.0 - smoothstep(0.0, 1.15, away);
    vec3 p = (direction + flow * shapes[i].z * 0.42) * shapes[i].x * 1.3 + seed.xyz + float(i) * 17.3;
    vec2 gas = turbulence(p, 7);

    float body = gas.x * 1.35 + shapes[i].y * 0.9 - 0.72 + presence * 0.42;
    float thickness = smoothstep(-0.4, 1.05, body) * sqrt(presence);
    float strands = gas.y * gas.y * gas.y * 3.2;
    thickness *= mix(1.0, 0.3 + strands, shapes[i].w);

    // Where the gas thins out toward the nebula's heart, it catches that heart's light: this gives the billows their relief.
    float relief = gas.x - turbulence(p + (places[i].xyz - direction * 0.7 + 0.2) * 0.16, 5).x;
    float glow = clamp(0.7 + relief * 2.4, 0.1, 1.5);

    float heart = thickness * thickness * thickness;
    vec3 light = hazes[i].rgb * (thickness * (0.45 + 0.7 * glow) + presence * 0.07) + cores[i].rgb * heart * glow * 1.7;
    return vec4(light, saturate(thickness));
}

void main()
{
    vec3 direction = normalize(ray);
    vec3 flow = drift(direction * 2.1 + seed.yzx);
    flow += drift(direction * 5.0 + flow * 0.9 + seed.zxy) * 0.33;
    vec2 grit = turbulence((direction + flow * 0.1) * 3.4 + seed.zyx, 7);

    float latitude = dot(direction, galaxyPole.xyz) + flow.x * 0.04;
    float band = exp(-latitude * latitude * 22.0);
    vec3 light = galaxy.rgb * band * (0.35 - grit.x * 0.5 + band * band * grit.y * 0.7);

    for (int i = 0; i < nebulaCount; i++)
    {
        vec4 cloud = nebula(i, direction, flow);
        light = light * (1.0 - 0.45 * cloud.a) + cloud.rgb;
    }

    // Dust takes blue first, so its thin edges are warm.
    float lanes = grit.x + grit.y * 0.35 + flow.y * 0.18 + band * band * band * 0.1 * step(0.01, peak(galaxy.rgb));
    float dust = smoothstep(0.4 - deep.a * 0.36, 0.85 - deep.a * 0.4, lanes) * saturate(deep.a * 2.0);
    light *= exp(-dust * vec3(1.7, 2.0, 2.15));

    // Eases into white instead of clipping, and is stored as its root, which gives the dark tones more steps.
    vec3 sky = deep.rgb * (1.0 - 0.3 * dust) + (1.0 - exp(-max(light, 0.0) * 1.15));
    result = vec4(sqrt(sky), 1.0 - 0.75 * dust);
}

#endif

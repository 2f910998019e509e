// All lighting is per vertex: on a CPU-only GL it is the pixels that cost.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float paint;
layout(location = 4) in vec2 texCoord;

// Per instance: the pose, the material's colour, and its gloss, which is negative when unlit.
layout(location = 5) in vec3 axisX;
layout(location = 6) in vec3 axisY;
layout(location = 7) in vec3 axisZ;
layout(location = 8) in vec3 origin;
layout(location = 9) in vec4 material;
layout(location = 10) in float gloss;
layout(location = 11) in vec4 bend;

// Per vertex of a bending mesh: the axle of its joint as (y, z), the share of the joint's angle, and which joint. A rigid
// mesh feeds none, and the default (0, 0, 0, 1) takes no share.
layout(location = 12) in vec4 hinge;

uniform mat4 viewProjection;
uniform vec3 toSun;
uniform vec3 halfway;
uniform vec3 sun;
uniform vec3 ambient;

out vec4 shade;

#ifdef TEXTURED
uniform vec2 textureOffset;
out vec2 uv;
#endif

void main()
{
    // A joint turns about the mesh's x axis, as Hinge.Bent does.
    float angle = bend[int(hinge.w)] * hinge.z;
    float c = cos(angle), s = sin(angle);
    vec2 arm = position.yz - hinge.xy;
    vec3 bent = vec3(position.x, hinge.xy + vec2(arm.x * c - arm.y * s, arm.x * s + arm.y * c));
    vec3 turned = vec3(normal.x, normal.y * c - normal.z * s, normal.y * s + normal.z * c);

    gl_Position = viewProjection * vec4(mat3(axisX, axisY, axisZ) * bent + origin, 1.0);

    // Dividing by the squared scales keeps normals true on a stretched mesh.
    vec3 squares = vec3(dot(axisX, axisX), dot(axisY, axisY), dot(axisZ, axisZ)) + 1e-12;
    vec3 facing = normalize(mat3(axisX, axisY, axisZ) * (turned / squares) + 1e-12);
    float sunward = dot(facing, toSun);

    // The sky is a little dimmer away from the sun, so that shaded sides keep their form.
    vec3 light = ambient * (0.92 + 0.09 * sunward) + sun * max(sunward, 0.0);
    float glint = max(dot(facing, halfway), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint; glint *= glint;

    vec3 base = color.rgb * mix(vec3(1.0), material.rgb, paint);
    vec3 lit = min(base * light, 1.0);
    lit += (1.0 - lit) * (glint * gloss * 0.75);

    float alpha = color.a * material.a;
    shade = vec4((gloss < 0.0 ? base : lit) * alpha, alpha);
#ifdef TEXTURED
    vec2 moved = texCoord + textureOffset;
    uv = vec2(moved.x, 1.0 - moved.y);
#endif
}

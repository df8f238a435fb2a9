#ifdef VERTEX
#ifdef SEEN
// The surfaces are drawn over this depth, which they must meet exactly.
invariant gl_Position;
#endif
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormalAndBone;
uniform vec4 uRows[192];
uniform vec4 uWindow[2];

void main()
{
#ifdef SEEN
    gl_Position = viewProjection * vec4(aPosition, 1.0);
#else
    int row = (int(aNormalAndBone.w) + gl_InstanceID) * 3;
    vec3 place = vec4(aPosition, 1.0) * mat3x4(uRows[row], uRows[row + 1], uRows[row + 2]);
    gl_Position = vec4(((toSunView * vec4(place, 1.0)).xyz * uWindow[0].xyz + uWindow[1].xyz) * 2.0 - 1.0, 1.0);
#endif
}
#else
void main() { }
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormalAndBone;
uniform vec4 uRows[192];
uniform vec4 uWindow[2];

void main()
{
    int row = (int(aNormalAndBone.w) + gl_InstanceID) * 3;
    vec3 place = vec4(aPosition, 1.0) * mat3x4(uRows[row], uRows[row + 1], uRows[row + 2]);
    gl_Position = vec4(((toSunView * vec4(place, 1.0)).xyz * uWindow[0].xyz + uWindow[1].xyz) * 2.0 - 1.0, 1.0);
}
#else
void main() { }
#endif

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// The world's one shader: a sun from above and in front plus sky and ground ambient (brighter from above),
/// times the material colour, plus its emission. Unlit materials show their flat colour.
/// </summary>
internal static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float lit;
        out vec4 finalColor;
        const vec3 sunDirection = normalize(vec3(0.35, 0.9, 0.55));
        const vec3 sunColor = vec3(0.62, 0.60, 0.56);
        const vec3 skyAmbient = vec3(0.50, 0.53, 0.60);
        const vec3 groundAmbient = vec3(0.30, 0.28, 0.30);
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            float sun = max(dot(n, sunDirection), 0.0);
            vec3 light = mix(groundAmbient, skyAmbient, 0.5 + 0.5 * n.y) + sunColor * sun;
            vec3 rgb = colDiffuse.rgb * mix(vec3(1.0), light, lit) + emission;
            finalColor = vec4(min(rgb, vec3(1.0)), colDiffuse.a);
        }
        """;
}

using System.Text.RegularExpressions;
using Raylib_cs;

namespace Quarnhold.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, freed with the context's other objects.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private bool freed;

    /// <summary>How many programs are made and not yet freed, in every context.</summary>
    internal static int Live => live;

    private static int live;

    /// <param name="posed">Whether it draws jointed meshes, whose parts its joints place (see instance.glsl).</param>
    public ShaderProgram(string vertex, string fragment, bool posed = false)
    {
        const string Version = "#version 330 core\n";
        string defines = posed ? "#define POSED\n" : "";
        shader = Raylib.LoadShaderFromMemory(
            Version + defines + Read($"{vertex}.vert"),
            Version + Read($"{fragment}.frag")
        );
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"the graphics driver rejected the {vertex} shader");
        Interlocked.Increment(ref live);
        if (posed)
        {
            Use();
            Gl.Uniform1i(Location("joints"), JointBuffer.Unit);
        }
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, Vector4 value)
    {
        Gl.Uniform4f(Location(name), value.X, value.Y, value.Z, value.W);
        return this;
    }

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        Gl.UniformMatrix4fv(Location(name), 1, 0, &value.M11);
        return this;
    }

    /// <summary>Frees the program, in the context that made it.</summary>
    public void Dispose()
    {
        if (freed)
            return;
        freed = true;
        Raylib.UnloadShader(shader);
        Interlocked.Decrement(ref live);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    private int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}

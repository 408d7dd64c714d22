/*
 * Wraps one linked GLSL program and sends it uniforms by name. The constructor compiles the
 * sources or throws, Loc turns names into locations, and the Set overloads and SetTexture write
 * through them. Uniforms go to the bound program, so call Use first, as Renderer does with its
 * post pass. A name the program lacks is skipped without an error.
 */
using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>A compiled GLSL program with its uniform locations looked up once.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = new(StringComparer.Ordinal);

    public ShaderProgram(string? vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // On a failed compile the library hands back its default shader, which passes the validity
        // test, so the id is compared as well.
        if (!Raylib.IsShaderValid(Shader) || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A shader failed to compile.");
    }

    public Shader Shader { get; }

    public uint Id => Shader.Id;

    public void Use() => Rlgl.EnableShader(Shader.Id);

    private int Loc(string name)
    {
        if (!locations.TryGetValue(name, out int loc))
        {
            loc = Raylib.GetShaderLocation(Shader, name);
            // A missing uniform is cached too, as -1, so the driver is asked only once per name.
            locations[name] = loc;
        }
        return loc;
    }

    public void Set(string name, float v)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Float, 1);
    }

    public void Set(string name, int v)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Int, 1);
    }

    public void Set(string name, Vector2 v)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec2, 1);
    }

    public void Set(string name, Vector3 v)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec3, 1);
    }

    public void Set(string name, Vector4 v)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &v, (int)ShaderUniformDataType.Vec4, 1);
    }

    /// <summary>
    /// Alpha is dropped: this overload suits a vec3 uniform, while a vec4 needs the Vector4 one.
    /// </summary>
    public void Set(string name, Engine.Color c) => Set(name, new Vector3(c.R, c.G, c.B));

    /// <summary>Sets a matrix so that the shader's "m * v" means the engine's "v * m".</summary>
    public void Set(string name, Matrix4x4 m)
    {
        int loc = Loc(name);
        if (loc >= 0)
            Rlgl.SetUniformMatrix(loc, Matrix4x4.Transpose(m));
    }

    /// <summary>Binds a texture to a slot and points a sampler at it.</summary>
    public void SetTexture(string name, uint texture, int slot)
    {
        int loc = Loc(name);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        if (loc >= 0)
            Rlgl.SetUniform(loc, &slot, (int)ShaderUniformDataType.Int, 1);
        // Slot 0 is made active again so that later texture binds don't land in this slot.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}

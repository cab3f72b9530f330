using Frostwhirl.Engine.Rendering;

namespace CorvaneCommon.BaseShaders;

/// <summary>Tells the shaders a scene's sky, fog, colour grading and direction of highlights.</summary>
public sealed class LightSettings : Component
{
    private const string UseCustomSpecDirId = "_UseCustomSpecDir";
    private const string SpecDirId = "_SpecDir";
    private const string FogStartId = "_FogStart";
    private const string FogLengthId = "_FogLength";
    private const string FogTopColorId = "_FogTopColor";
    private const string FogBottomColorId = "_FogBottomColor";
    private const string LUTTextureId = "_ColorGrade_LUT";
    private const string LutColorsId = "_LutColors";
    private const string LutKeyword = "LUT";
    private const string FogKeyword = "SCREENSPACE_FOG";

    /// <summary>Whether highlights come from a light that shines along its object's z axis.</summary>
    public bool UseCustomSpecDir { get; set; }

    public bool ScreenSpaceFog { get; set; }
    public Color FogTopColor { get; set; }
    public Color FogBottomColor { get; set; }
    public float FogStart { get; set; }
    public float FogLength { get; set; } = 1;
    public Material? Skybox { get; set; }

    /// <summary>The colour-grading table: a row of squares, one for each blue, with red across and green up.</summary>
    public Texture? Lut { get; set; }

    public int LutColors { get; set; } = 32;

    public static void SetKeywordEnabled(string key, bool value) => ShaderValues.Global.SetKeyword(key, value);

    public static void SetFogSettings(bool enabled, float start, float length)
    {
        SetKeywordEnabled(FogKeyword, enabled);
        SetFogValues(start, length);
    }

    public static void SetFogValues(float start, float length)
    {
        ShaderValues.Global.Set(FogStartId, start);
        ShaderValues.Global.Set(FogLengthId, length);
    }

    /// <summary>Call it after changing a value.</summary>
    public void Apply()
    {
        var globals = ShaderValues.Global;
        globals.Set(UseCustomSpecDirId, UseCustomSpecDir ? 1 : 0);
        UpdateSpecDir();
        globals.Set(FogTopColorId, FogTopColor);
        globals.Set(FogBottomColorId, FogBottomColor);
        globals.Set(LutColorsId, LutColors);
        globals.Set(LUTTextureId, Lut);
        World.Get<RenderList>().Sky = Skybox;
        SetKeywordEnabled(LutKeyword, Lut is not null);
        SetFogSettings(ScreenSpaceFog, FogStart, FogLength);
    }

    /// <summary>Call it after turning the object.</summary>
    public void UpdateSpecDir() => ShaderValues.Global.Set(SpecDirId, new Vector4(-Transform.Forward, 0));

    protected override void OnCreate() => Apply();

    // The sky belongs to the scene, and must not hang behind the next one.
    protected override void OnDestroy()
    {
        if (World.Get<RenderList>().Sky == Skybox)
            World.Get<RenderList>().Sky = null;
    }
}

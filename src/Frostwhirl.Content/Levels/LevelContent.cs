/*
 * Gathers what the levels need into the asset catalog: the shared settings, the shared materials,
 * and then the levels of each dessert and the piping rig. A new group of levels has to be called
 * from Register to be found there.
 */
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Rendering;
using Game.Deformation;
using Game.Levels;
using Game.Orders;

namespace Frostwhirl.Content.Levels;

/// <summary>The level templates, and the settings that they share.</summary>
public static class LevelContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog
            .AddSettings<LevelSettings>(LevelSettings.ResourcePath)
            .AddSettings<RiceDeformationSettings>(RiceDeformationSettings.ResourcePath)
            .AddSettings<OrderMatchConfig>(OrderMatchConfig.ResourcePath)
            .Add(LevelMaterialsSettings.ResourcePath, MakeMaterials);
        IceCreamLevels.Register(catalog);
        CookieLevels.Register(catalog);
        SaladLevels.Register(catalog);
        SmoothieLevels.Register(catalog);
        PipingRig.Register(catalog);
    }

    /// <summary>
    /// Passed to the catalog as a method, not called in Register. Each material is a separate
    /// instance, so changing one leaves the others alone.
    /// </summary>
    private static LevelMaterialsSettings MakeMaterials() =>
        new()
        {
            OilMaterial = new(Shader.TwoSided),
            ToppingMaterial = new(Shader.TwoSided) { Finish = (Modelling.Finish.Cream with { Gloss = 0.8f }).Packed },
            OilParticlesMaterial = new(Shader.Surface),
        };
}

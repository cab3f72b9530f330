using Frostwhirl.Content.Ui.Kit;
using UI.Windows.AppUpdate;

namespace Frostwhirl.Content.Ui;

/// <summary>Asks for a newer version. The game never requires one, so none of its scenes holds this.</summary>
public static class AppUpdateWindow
{
    public static void Build(UiLayers layers)
    {
        var window = layers.ModalWindow("Update");
        var panel = window.Dialog("update_title", 960);
        var treat = panel.Group("Treat").FromTop(330);
        treat.Halo(480, Palette.Butter.Base);
        treat.Icon(Sprites.Sundae, 330).Object.Bobbing();
        treat.Sparkles(560, 300);
        panel.Paragraph("update_text", 760, 140).FromTop(620);
        var button = panel.WideButton("update_confirm", before: Sprites.Download).FromTop(800);
        window.Add(new AppUpdateWindowView { UpdateButton = button });
    }
}

/*
 * Sets the parts of the interface kit out on four sheets, so that their look can be checked at a
 * glance. Three Build methods place samples by hand, with fixed texts and values, and attach no
 * Clicked handlers. The last one lists the sprites by reflection instead. The scenes share no
 * state, so one can be changed without touching the others.
 */
using System.Reflection;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>Buttons, bars and small parts.</summary>
public sealed class WidgetsScene() : WorkbenchScene("widgets")
{
    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Widgets").Object;
        screen.StripedBackdrop(Wash.Sky);
        screen.RoundButton(Sprites.Gear).At(Anchor.TopLeft, 107, -107);
        screen.Counter(Sprites.Coin).At(Anchor.TopRight, -158, -108).Caption.Saying("1280");
        screen.Title(hue: Palette.Mint, size: FontSizes.Header).Saying("ORDER 12").FromTop(100);
        screen.Ribbon().FromTop(280).Caption.Saying("DAY 3 COMPLETE!");

        var tiles = screen.Row(40).FromTop(510);
        tiles.TileButton(Sprites.Shop, null).Caption.Saying("SHOP");
        tiles.TileButton(Sprites.Quests, null).With(tile => tile.CornerMark()).Caption.Saying("QUESTS");
        tiles.TileButton(Sprites.Ingredients, null).Caption.Saying("INGREDIENTS");
        tiles.TileButton(Sprites.Cone, null, Palette.Butter).Object.Badge(null).FromBottom(20).Caption.Saying("NEW!");

        var round = screen.Row().FromTop(720);
        Sprite[] glyphs = [Sprites.SoundOn, Sprites.MusicOff, Sprites.VibrationOn, Sprites.Mail, Sprites.Privacy];
        foreach (var glyph in glyphs)
            round.RoundButton(glyph);
        round.RoundButton(Sprites.Back);
        round.RoundButton(Sprites.Play, Palette.Mint);

        var panel = screen.Panel(Metrics.ContentWidth, 330).FromTop(1000);
        panel.CloseButton();
        // The bars cover different fillings: 6 of 8, a small 4 of 100, and a full one, where a
        // sliver or an overrun would show.
        panel.CountBar(440).At(-200, 85).InitProgress(6, 8);
        panel.PercentBar(440, hue: Palette.Berry).At(-200, 5).InitProgress(4, 100);
        panel.ProgressBar(440, 28, Palette.Butter).At(-200, -70).InitProgress(1f);
        panel.Switch().At(150, 70);
        panel.Switch(isOn: true).At(150, -50);
        panel.WideButton(null, width: 204, height: 96).At(360, 10).Caption.Saying("CLAIM");

        screen.Title(size: FontSizes.Hero).Saying("TAP TO START").FromTop(1260);
        // The advert button and the decline button below are both shifted left by 170, which
        // leaves room for the tap hint at 290 to the right.
        var advert = screen.AdvertButton(null, Sprites.Coin).FromTop(1440, -170);
        advert.Caption.Saying("GET x3");
        advert.AsAnimatedView().PlayAnimation();
        screen.DeclineButton(null).FromTop(1580, -170).Caption.Saying("NO, THANKS");
        screen.TapHint().FromTop(1430, 290);
        screen.WideButton(null).FromTop(1760).Caption.Saying("CONTINUE");
    }
}

/// <summary>A tabbed panel of cells, as in a shop.</summary>
public sealed class PanelWidgetsScene() : WorkbenchScene("widgets-panel")
{
    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Widgets").Object;
        screen.RayBackdrop(Wash.Lilac, y: 580);
        screen.Halo(760).FromTop(380);
        screen.Sparkles(640, 420).FromTop(360);
        // The halo, the sparkles and the cup are centred between 340 and 380 from the top, and the
        // stand at 516, so the cup seems to stand on it in the light.
        screen.Picture(Sprites.CakeStand, 430, 220).FromTop(516);
        screen.Icon(Sprites.Cup, 310).FromTop(340);

        var panel = screen.Panel(Metrics.ContentWidth, 982).FromTop(1235).PoppingIn();
        // Positions are those of the centre, so minus half the height sets a tab right on top of
        // the panel's edge: -58 for the open one of 116, -48 for the other of 96. Keep the two in
        // step when a height changes. With a width of 224, the shift of 236 leaves a gap of 12.
        panel.Skinned("Tab", 224, 116, Skins.OpenTab(224, 116)).FromTop(-58, -236).Icon(Sprites.Cup, 104).At(0, -12);
        panel.Skinned("Tab", 224, 96, Skins.Tab(224, 96)).FromTop(-48).Icon(Sprites.Spatula, 84);
        panel.CloseButton();
        panel.Heading(width: 200).Saying("CUPS").FromTop(76);
        // Seven cells in three columns leave one alone in the last row, which shows how the grid
        // places an unfilled row.
        var grid = panel.Grid(columns: 3).FromTop(430);
        grid.Cell().Icon(Sprites.Sprinkles, 150).At(0, 6);
        grid.SelectedCell().Icon(Sprites.Cup, 160).At(0, 6);
        grid.LockedCell();
        grid.TintedCell(Palette.Sky).Icon(Sprites.ChestClosed, 182).At(0, 4);
        grid.TintedCell(Palette.Butter).Icon(Sprites.ChestOpen, 174).At(0, 4);
        grid.Cell().Icon(Sprites.Lock, 110).At(0, 6);
        grid.LockedCell();
        // The button has two labels: its caption, and the price that comes back through the out
        // parameter.
        panel.PriceButton(null, out var price).FromBottom(120).Caption.Saying("UNLOCK RANDOM");
        price.Saying("250");
    }
}

/// <summary>A modal dialog over a celebration.</summary>
public sealed class DialogWidgetsScene() : WorkbenchScene("widgets-dialog")
{
    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Widgets").Object;
        screen.RayBackdrop(Wash.Peach);
        screen.Confetti();
        var dialog = screen.Dialog(null, height: 760);
        dialog.Caption.Saying("NO CONNECTION");
        dialog.CloseButton();
        dialog.Icon(Sprites.NoConnection, 220).FromTop(230);
        dialog.Paragraph(null, 720, 150).Saying("Check your connection, then try again in a moment.").FromTop(430);
        dialog.WideButton(null, width: 440).FromBottom(140).Caption.Saying("OK");
        // This one belongs to the screen and not to the dialog, so its 520 is measured from the
        // screen's bottom, while the 140 of the OK button is measured from the dialog's.
        screen.DeclineButton(null, light: true).FromBottom(520).Caption.Saying("LATER");
    }
}

/// <summary>Every sprite, by name.</summary>
public sealed class SpritesScene() : WorkbenchScene("sprites")
{
    protected override void Build(SceneObject root)
    {
        var screen = root.ChildCanvas("Sprites").Object;
        screen.DottedBackdrop(Wash.Azure);
        var grid = screen.Grid(columns: 8, cellWidth: 110, cellHeight: 134);
        // A new public static property of Sprites turns up here by itself. Each must hold a Sprite
        // or null, or the cast below throws. Reflection promises no order, so don't rely on where
        // a sprite appears.
        foreach (var property in typeof(Sprites).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.Group(property.Name);
            // An icon of 106 centred at 53 fills the top of the 134 high cell and leaves 28 for
            // the name. The name may be 128 wide in a cell of 110, so a long one reaches 9 past
            // either side.
            cell.Icon((Sprite?)property.GetValue(null), 106).FromTop(53);
            cell.Text(size: 22, width: 128).Saying(property.Name).FromBottom(10);
        }
    }
}

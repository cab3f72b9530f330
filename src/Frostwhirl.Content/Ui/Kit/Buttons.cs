using Frostwhirl.Engine.Ui;
using PlayerInput;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Things to press. The hue says what a press does: see <see cref="Palette"/>.</summary>
public static class Buttons
{
    private const float Lip = 8;

    extension(SceneObject parent)
    {
        /// <summary>The main kind of button, mint unless given, with room for an icon on either side of its text.</summary>
        public Button WideButton(
            string? term,
            Hue? hue = null,
            float width = 580,
            float height = 140,
            Sprite? before = null,
            Sprite? after = null
        )
        {
            hue ??= Palette.Mint;
            var button = parent.Skinned(term ?? "Button", width, height, Skins.Button(hue, width, height));
            var (rise, iconSize, iconCentre) = (height * 0.06f, height * 0.71f, height * 0.63f);
            var (left, right) = (Inset(before), Inset(after));
            button.Title(term, hue, height * 0.485f, width - left - right).At((left - right) / 2, rise);
            if (before is not null)
                button.Icon(before, iconSize).At(Anchor.Left, iconCentre, rise);
            if (after is not null)
                button.Icon(after, iconSize).At(Anchor.Right, -iconCentre, rise);
            return button.Pressable();

            float Inset(Sprite? icon) => icon is null ? height * 0.25f : height * 1.07f;
        }

        /// <summary>Offers a reward, pictured at its right end, for watching an advert.</summary>
        public Button AdvertButton(string? term, Sprite? reward = null, float width = 580, float height = 140) =>
            parent.WideButton(term, Palette.Lilac, width, height, Sprites.Advert, reward);

        /// <summary>Buys something for coins.</summary>
        public Button PriceButton(string? term, out Label price, float width = 800, float height = 130)
        {
            var button = parent.Skinned(term ?? "Buy", width, height, Skins.Button(Palette.Butter, width, height));
            button.Title(term, Palette.Butter, FontSizes.Price, width - 300).At(-116, Lip);
            price = button.PricePill().At(Anchor.Right, -134, Lip).Caption;
            return button.Pressable();
        }

        /// <summary>Declining is plain text: dark, or light over a dimmed backdrop.</summary>
        public Button DeclineButton(string? term, bool light = false, float width = 520)
        {
            var button = parent.Group(term ?? "Decline", width, 96);
            var label = button.Text(term, 40, width).Tinted(light ? Color.White : Palette.Lettering);
            (label.Font, label.LetterSpacing) = (Fonts.SemiBold, 0.05f);
            return button.Pressable();
        }

        /// <summary>A glyph on a disc, sky unless given.</summary>
        public Button RoundButton(Sprite glyph, Hue? hue = null, float size = 118) =>
            parent.Medal(glyph, hue ?? Palette.Sky, size).Pressable();

        /// <summary>The berry cross, on its parent's top right corner.</summary>
        public Button CloseButton()
        {
            var button = parent.Medal(Sprites.Close, Palette.Berry, 118).At(Anchor.TopRight, -59, -12);
            button.Name = "Close";
            return button.Pressable();
        }

        /// <summary>A round button's looks without its press, such as a step of a progress strip.</summary>
        public SceneObject Medal(Sprite? glyph, Hue hue, float size)
        {
            var medal = parent.Skinned("Round", size, size, Skins.Round(hue, size));
            if (glyph is not null)
                medal.Icon(glyph, size * 0.74f).At(0, size * 0.042f);
            return medal;
        }

        /// <summary>A square button with a picture above its name, sky unless given.</summary>
        public Button TileButton(Sprite icon, string? term, Hue? hue = null)
        {
            hue ??= Palette.Sky;
            var tile = parent.Skinned(term ?? "Tile", 200, 200, Skins.Button(hue, 200, 200));
            tile.Skinned("Window", 180, 132, Skins.Inlay(hue.Lip, 180, 132, radius: 36)).At(0, 24).Icon(icon, 112);
            tile.Title(term, hue, 27, 176).At(0, -61);
            return tile.Pressable();
        }

        /// <summary>A knob in a groove, which turns mint when it is on.</summary>
        public Toggle Switch(bool isOn = false)
        {
            const float width = 150;
            const float height = 72;
            var track = parent.Skinned("Switch", width, height, Skins.Track(width, height));
            var on = track.ChildFilling("On").Add(new Image { Sprite = Skins.BarFill(Palette.Mint, height) }).Object;
            on.Medal(Sprites.Check, Palette.Mint, 88).At(38, 0);
            var off = track.Medal(null, Palette.Cream, 88).At(-38, 0);
            return track.Add(
                new Toggle
                {
                    OnMark = on,
                    OffMark = off,
                    IsOn = isOn,
                }
            );
        }
    }

    extension(SceneObject widget)
    {
        /// <summary>Makes any widget a button. A press on it is not also a touch on the dessert.</summary>
        public Button Pressable()
        {
            widget.Tag = BasePlayerInput.AvoidUiTag;
            return widget.Add(new Button());
        }
    }

    extension(Button button)
    {
        public Image Face => button.Object.Face;
        public Label Caption => button.Object.Caption;
    }
}

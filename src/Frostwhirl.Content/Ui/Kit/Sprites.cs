/*
 * Holds the game's SVG drawings as shared sprites, so widgets name a property instead of a path.
 * Each property is filled once, when the type is initialised, by passing a file's name to Load,
 * and then hands out that same Sprite on every read. Atlas works the other way round: it lists the
 * files under Sprites and calls Load for each, so it also finds drawings that have no property
 * here. Its sprites come from fresh Load calls, so don't expect them to be the same objects as the
 * properties, and keep the dictionary rather than calling it again.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>The drawings under Resources/Sprites. Most are square icons.</summary>
public static class Sprites
{
    // Money, keys and rewards
    public static Sprite Coin { get; } = Load("coin");
    /// <summary>
    /// The string is the file's name without folder or ending, so this one stands for
    /// Sprites/coin-pile.svg. The compiler can't check it against the file: rename a drawing and
    /// its string here must change too.
    /// </summary>
    public static Sprite CoinPile { get; } = Load("coin-pile");
    public static Sprite CoinStack { get; } = Load("coin-stack");
    public static Sprite CoinPair { get; } = Load("coin-pair");
    public static Sprite Key { get; } = Load("key");
    public static Sprite KeyEmpty { get; } = Load("key-empty");
    public static Sprite KeySlotFilled { get; } = Load("key-slot-filled");
    public static Sprite KeySlotEmpty { get; } = Load("key-slot-empty");
    public static Sprite Gift { get; } = Load("gift");
    public static Sprite GiftOpen { get; } = Load("gift-open");
    public static Sprite Present { get; } = Load("present");
    public static Sprite PresentOpen { get; } = Load("present-open");
    public static Sprite ChestClosed { get; } = Load("chest-closed");
    public static Sprite ChestOpen { get; } = Load("chest-open");

    /// <summary>336 by 564 with its shadow, like the three faces.</summary>
    public static Sprite CardBack { get; } = Load("card-back");
    /// <summary>
    /// Icon fits a sprite into a square and keeps its proportions, so a card of 336 by 564 at size
    /// 282 comes out only 168 wide. Picture takes a width and a height, and suits tall drawings
    /// like this better.
    /// </summary>
    public static Sprite CardFace { get; } = Load("card-face");
    public static Sprite CardFaceSky { get; } = Load("card-face-sky");
    public static Sprite CardFaceMint { get; } = Load("card-face-mint");
    public static Sprite Star { get; } = Load("star");
    public static Sprite StarEmpty { get; } = Load("star-empty");
    public static Sprite Heart { get; } = Load("heart");

    // Glyphs for round buttons
    public static Sprite Gear { get; } = Load("gear");
    public static Sprite Close { get; } = Load("close");
    public static Sprite Check { get; } = Load("check");
    public static Sprite Back { get; } = Load("back");
    public static Sprite Next { get; } = Load("next");
    public static Sprite Play { get; } = Load("play");
    public static Sprite Download { get; } = Load("download");
    public static Sprite Mail { get; } = Load("mail");
    public static Sprite Privacy { get; } = Load("privacy");
    public static Sprite SoundOn { get; } = Load("sound-on");
    /// <summary>
    /// On and off are two separate drawings. Icon returns its Image, so a switch can keep that and
    /// assign the other sprite to it.
    /// </summary>
    public static Sprite SoundOff { get; } = Load("sound-off");
    public static Sprite MusicOn { get; } = Load("music-on");
    public static Sprite MusicOff { get; } = Load("music-off");
    public static Sprite VibrationOn { get; } = Load("vibration-on");
    public static Sprite VibrationOff { get; } = Load("vibration-off");

    // Marks
    public static Sprite Advert { get; } = Load("advert");
    /// <summary>
    /// CornerMark falls back to this when it is given no mark. At its default size of 56, with its
    /// middle 12 in from both edges, the dot reaches 16 beyond the corner each way.
    /// </summary>
    public static Sprite AlertDot { get; } = Load("alert-dot");
    /// <summary>
    /// SelectedCell puts this on its corner at 78, so it reaches 27 beyond the cell's top and right
    /// edges.
    /// </summary>
    public static Sprite CheckBadge { get; } = Load("check-badge");
    /// <summary>
    /// LockedCell sizes this at 0.6 of the cell's height, about 110 for the default 184.
    /// </summary>
    public static Sprite Question { get; } = Load("question");
    public static Sprite Plus { get; } = Load("plus");
    public static Sprite Lock { get; } = Load("lock");
    public static Sprite Clock { get; } = Load("clock");
    public static Sprite NoConnection { get; } = Load("no-connection");
    public static Sprite Hand { get; } = Load("hand");
    public static Sprite ArrowUp { get; } = Load("arrow-up");
    public static Sprite StepDone { get; } = Load("step-done");
    public static Sprite StepCurrent { get; } = Load("step-current");
    public static Sprite StepEmpty { get; } = Load("step-empty");
    public static Sprite StepGoal { get; } = Load("step-goal");

    // Places and kinds of item
    public static Sprite Shop { get; } = Load("shop");
    public static Sprite Quests { get; } = Load("quests");
    public static Sprite Ingredients { get; } = Load("ingredients");
    public static Sprite Cup { get; } = Load("cup");
    public static Sprite Spatula { get; } = Load("spatula");
    public static Sprite Knife { get; } = Load("knife");
    public static Sprite Strawberry { get; } = Load("strawberry");
    public static Sprite Sprinkles { get; } = Load("sprinkles");

    // Smileys, from delighted to disgusted
    public static Sprite SmileyLove { get; } = Load("smiley-love");
    public static Sprite SmileyHappy { get; } = Load("smiley-happy");
    public static Sprite SmileyWink { get; } = Load("smiley-wink");
    public static Sprite SmileyCalm { get; } = Load("smiley-calm");
    public static Sprite SmileyNeutral { get; } = Load("smiley-neutral");
    public static Sprite SmileyUnsure { get; } = Load("smiley-unsure");
    public static Sprite SmileySad { get; } = Load("smiley-sad");
    public static Sprite SmileyCrying { get; } = Load("smiley-crying");
    public static Sprite SmileyYuck { get; } = Load("smiley-yuck");

    // Illustrations and props
    public static Sprite Logo { get; } = Load("logo");
    public static Sprite RolledIceCream { get; } = Load("rolled-ice-cream");
    public static Sprite Sundae { get; } = Load("sundae");
    public static Sprite Cone { get; } = Load("cone");
    public static Sprite FruitSalad { get; } = Load("fruit-salad");
    public static Sprite Smoothie { get; } = Load("smoothie");

    /// <summary>430 by 220.</summary>
    public static Sprite CakeStand { get; } = Load("cake-stand");

    /// <summary>416 by 424, round a 328 by 308 picture.</summary>
    public static Sprite OrderFrame { get; } = Load("order-frame");

    /// <summary>80 by 364; it turns about its middle.</summary>
    public static Sprite Needle { get; } = Load("needle");

    /// <summary>960 by 1384.</summary>
    public static Sprite Fridge { get; } = Load("fridge");
    public static Sprite Flag { get; } = Load("flag");

    /// <summary>790 by 302.</summary>
    public static Sprite Note { get; } = Load("note");
    public static Sprite MagnetHeart { get; } = Load("magnet-heart");
    public static Sprite MagnetFlower { get; } = Load("magnet-flower");
    public static Sprite MagnetStar { get; } = Load("magnet-star");

    // White shapes, to be tinted
    public static Sprite Sparkle { get; } = Load("sparkle");
    /// <summary>
    /// Tinted sets the colour on the visual that shows a sprite, not on the sprite, so one shared
    /// shape can appear in several colours at once.
    /// </summary>
    public static Sprite Sprinkle { get; } = Load("sprinkle");
    public static Sprite Glow { get; } = Load("glow");
    public static Sprite Gleam { get; } = Load("gleam");
    public static Sprite Bokeh { get; } = Load("bokeh");
    public static Sprite Ring { get; } = Load("ring");
    public static Sprite Rays { get; } = Load("rays");
    public static Sprite Sunburst { get; } = Load("sunburst");

    /// <summary>Every drawing, by its file's name.</summary>
    public static Dictionary<string, Sprite> Atlas() =>
        ContentFiles
            .Under("Sprites")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .ToDictionary(name => name, Load);

    /// <summary>
    /// Gives FromSvg a delegate that reads the file, not the text itself. The ending is always .svg
    /// and the folder always Sprites, while Atlas passes bare names with both stripped, so each
    /// file it lists must be an .svg directly in that folder, with a name of its own: a repeated
    /// name makes ToDictionary throw. An exception that escapes from here while the properties are
    /// being filled fails the type's initialisation, and with it every sprite in the class, not
    /// just one.
    /// </summary>
    private static Sprite Load(string name) => Sprite.FromSvg(() => ContentFiles.ReadText($"Sprites/{name}.svg"));
}

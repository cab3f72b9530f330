/*
 * Builds the scene for slicing the roll and wires it into a SliceStage; the cutting itself is left
 * to that stage. AddTo runs once per plan: it places board and dish, gives the roll its arrival,
 * then builds a station whose knife, cut points and pieces all derive from one piece count. Roll
 * and station share a place and a yaw, so offsets along x mean the same spot in both. Arrival and
 * trimmings play on enable, so activating their objects is what starts them.
 */
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.Levels;
using IcecreamStages;

namespace Frostwhirl.Content.Levels;

/// <summary>
/// Lays out the roll-cutting stage. The roll swings round on its board until its cut end faces the player, and the
/// dish takes the place of the sheet. At the cutting station, x runs along the roll and the knife's tip points to z.
/// </summary>
internal static class CuttingStage
{
    /// <summary>
    /// Used for both the station and the landed roll; if the two differed, the cuts would miss the
    /// joints between pieces.
    /// </summary>
    private const float RollYaw = -56;

    /// <summary>The knife turns about a point this far beyond its blade, so a chop is nearly straight down.</summary>
    private const float Lever = 2.6f;

    private static readonly Vector3 BoardPlace = new(0, FreezingPlate.Top, 2.35f);

    // Right of the board's middle, so that the roll's cut end and the blade keep clear of the bowl of sprinkles.
    private static readonly Vector3 CuttingPlace = new(0.3f, CuttingBoards.Top, 2.3f);
    private static readonly Vector3 DishPlace = new(0, FreezingPlate.Top, -0.14f);
    /// <summary>
    /// At 21 degrees the blade's origin, 2.6 from the pivot, hangs about 0.93 above the board, just
    /// clear of the roll's top at 0.86.
    /// </summary>
    private static readonly Vector3 Raised = new(21, 0, 0);

    private static readonly ParticleStyle Crumbs = Particles.Splash with
    {
        Burst = 18,
        Size = (0.04f, 0.09f),
        Area = new(0.05f, 0.5f, 0.7f),
        Colors =
        [
            Pinwheel.CrustAt(0, 0),
            Pinwheel.CrustAt(1, 1),
            .. Sweets.Candy.Take(4).Select(rgb => Color.Hex(rgb)),
        ],
    };

    /// <summary>
    /// With a rate of zero, only the burst emits.
    /// </summary>
    private static readonly ParticleStyle Twinkle = Particles.Sparkles with
    {
        Rate = 0,
        Burst = 12,
        Life = (0.7f, 1.6f),
        Speed = (0.5f, 0.9f),
        Area = new(2.6f, 0.6f, 2.4f),
    };

    /// <summary>
    /// The dish's places set the number of pieces. PipingStage.AddTo needs the same number, as it
    /// narrows the sheet to that many thicknesses.
    /// </summary>
    public static void AddTo(LevelPlan plan, SceneObject roll, CookieDish dish, Model board)
    {
        var (root, count) = (plan.Root, dish.Places.Count);
        root.Child("Cutting board", BoardPlace).Show(board);
        plan.Dessert.Transform.LocalPosition = DishPlace + new Vector3(-5, 0.6f, 0);
        AddArrival(roll, count);

        // The station's floor is the board's top, so the roll's axis lies one Pinwheel.Radius
        // above it.
        var station = root.Child("Cutting station", CuttingPlace, new(0, RollYaw, 0));
        var stage = plan.Stage(
            new SliceStage
            {
                AnimationData = new("hint_cut_roll", Gestures.Tap),
                KnifeView = Knife(station),
                StartKnifePos = station.Child("Knife at rest", new(2.6f, 1.4f, Lever - 4), Raised).Transform,
                TargetKnifePos = station.Child("Knife at work", CutPoint(0, count), Raised).Transform,
                Rolls = [.. Enumerable.Range(0, count).Select(i => Piece(roll, i, count))],
                RollTargetPoins = dish.AddTo(plan.Dessert),
                RollCutPoins =
                [
                    .. Enumerable.Range(0, count - 1).Select(i => station.Child("Cut", CutPoint(i, count)).Transform),
                ],
                DivisionVfx = station.Child("Crumbs", Vector3.Up * Pinwheel.Radius).Add(new ParticleEmitter(Crumbs)),
                AnimationRoot = plan.Dessert.Transform,
                StartPoint = root.Child("Dish's place", DishPlace).Transform,
                TargetPoint = root.Child("Dish held up", new(0, 0.75f, -0.15f)).Transform,
                MoveDuration = 0.75f,
            },
            subject: new(0, 0.4f, 1.22f),
            pitch: 43,
            distance: 12.9f
        );
        // The station is built before the stage because its children go into the SliceStage, so it
        // can only be moved under it now.
        station.Transform.SetParent(stage.Transform);

        var trimmings = Trimmings(plan.Dessert, dish);
        stage.OnCompletedAnnounce += _ => trimmings.Active = true;
    }

    /// <summary>
    /// Centres the pieces on zero: with 5, pieces 0 to 4 lie at -0.48, -0.24, 0, 0.24 and 0.48.
    /// </summary>
    private static float Along(float piece, int count) => (piece - (count - 1) / 2f) * Pinwheel.Thickness;

    /// <summary>
    /// Half a piece further on is the joint after piece index: -0.36 for the first of 5, which
    /// gives 4 cuts. The point is for the knife's pivot, so z is Lever, which brings the blade back
    /// over the roll's axis.
    /// </summary>
    private static Vector3 CutPoint(int index, int count) => new(Along(index + 0.5f, count), 0, Lever);

    /// <summary>The fresh roll hops to the middle of the board in a burst of sprinkles.</summary>
    private static void AddArrival(SceneObject roll, int count)
    {
        var burst = Crumbs with { Burst = 46, Area = new(count * Pinwheel.Thickness, 0.6f, 0.6f) };
        roll.Add(new ParticleEmitter(burst) { PlaysOnEnable = true });
        // The hop and the turn run together, and the squash follows on landing. PipingStage leaves
        // the roll inactive, so this waits until the roll is activated.
        roll.Add(
            new TweenPreset
            {
                Duration = 0.42f,
                PlayOnEnable = true,
                Build = (transform, seconds) =>
                    Tween
                        .Sequence(transform)
                        .Append(transform.JumpTo(CuttingPlace + Vector3.Up * Pinwheel.Radius, 0.35f, 1, seconds))
                        .Join(transform.RotateTo(new Vector3(0, RollYaw, 0), seconds))
                        .Append(transform.PunchScale(new(0.04f, -0.1f, 0.06f), 0.25f, vibrato: 6)),
            }
        );
    }

    /// <summary>They spring up with a twinkle when activated, so no cookie has to fly through them.</summary>
    private static SceneObject Trimmings(SceneObject dessert, CookieDish dish)
    {
        var trimmings = dessert.Child("Trimmings");
        // The twinkle and the cream's tween both play on enable, so they hold until the stage
        // announces its completion.
        trimmings.Active = false;
        trimmings.Child("Twinkle", Vector3.Up * 1.3f).Add(new ParticleEmitter(Twinkle) { PlaysOnEnable = true });

        var cream = trimmings.Child("Cream");
        cream.Show(dish.Trimmings);
        cream.Transform.LocalScale = new(1, 0.01f, 1);
        cream.Add(
            new TweenPreset
            {
                Duration = 0.4f,
                PlayOnEnable = true,
                Build = (transform, seconds) => transform.ScaleYTo(1, seconds).Eased(Ease.OutBack),
            }
        );
        return trimmings;
    }

    /// <summary>
    /// The quarter turn points the pinwheel's face along the roll. The square-edged section shows
    /// first, and the plump cookie waits inactive in the same place for CookieRollView to use.
    /// </summary>
    private static CookieRollView Piece(SceneObject roll, int index, int count)
    {
        var materials = Assets.Load<LevelMaterialsSettings>(LevelMaterialsSettings.ResourcePath);
        var piece = roll.Child("Piece", Vector3.Right * Along(index, count), new(0, 90, 0));
        // Materials go by position: OilMaterial fills the milk's slot, then comes the topping.
        var cookie = piece
            .Child("Cookie")
            .ShowPinwheel(Pinwheel.Cookie, materials.OilMaterial, materials.ToppingMaterial);
        cookie.Active = false;
        // Each section is turned 47 degrees more than the last, 141 for piece 3, so the sprinkles
        // don't line up in rows along the roll.
        var section = piece
            .Child("Section", angles: new(0, 0, index * 47))
            .ShowPinwheel(Pinwheel.Section, materials.OilMaterial, materials.ToppingMaterial);
        return piece.Add(new CookieRollView { Uncut = section, Cut = cookie });
    }

    private static KnifeView Knife(SceneObject station)
    {
        var pivot = station.Child("Knife");
        // The skin hangs from the blade, so it takes on this offset, turn and scale, while
        // KnifeView's angles belong to the pivot. At zero angles the blade lies level with the
        // pivot, down at the board.
        var blade = pivot.Child("Blade", Vector3.Back * Lever, new(0, 90, 0), scale: 1.15f);
        pivot.Add(new SkinHolder { InventoryId = SkinInventories.KnifeInventoryId, SkinParent = blade.Transform });
        return pivot.Add(new KnifeView { StartEulerAngles = Raised, CutEulerAngles = Vector3.Zero });
    }
}

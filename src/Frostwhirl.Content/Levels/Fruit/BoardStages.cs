/*
 * Lays a level's table and queues three stages on the plan: dropping fruit on a board, slicing it,
 * and tipping the pieces into a mouth. AddTo builds one carrier that holds the pen, the board and
 * the heap, so moving the carrier moves them together. The order of the stages matters, as the
 * slicing stage's animator aims straight above home and the sliding stage's aims over the mouth.
 * Heights and camera distances follow from the Mouth that the caller passes.
 */
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.InLevel;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Animators;
using Game.FruitsStage;
using Game.Tutorial;
using Game.Zones;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>What a level's table is laid with.</summary>
/// <param name="AddPickUps">Given the holder, and the point over the board's middle at which coins and the key hover.</param>
internal sealed record BoardSetting(Model Cloth, Model Board, Action<SceneObject, Vector3> AddPickUps);

/// <summary>The round opening that the board is tipped into.</summary>
/// <param name="Contents">Takes the pieces.</param>
internal sealed record Mouth(Transform Contents, float Radius, float Height, int Pieces);

/// <summary>The three stages that a salad and a smoothie begin with: choose, chop, and slide the pieces off the board.</summary>
internal static class BoardStages
{
    /// <summary>Where the bowl or the blender stands, behind the board.</summary>
    public static readonly Vector3 Stand = new(0, 0, 1.95f);

    /// <summary>
    /// The far edge comes to -2.45 + 3.1 = 0.65, while a bowl with a lip of 1.22 centred on Stand
    /// begins at 1.95 - 1.22 = 0.73, so there is hardly room to move either.
    /// </summary>
    private const float NearEdge = -2.45f;
    private const float Clearance = 0.4f;
    private const float Pace = 0.5f;

    /// <summary>The height of the tallest mouth that the board's poses frame as they are.</summary>
    private const float FramedHeight = 1;

    /// <summary>How far in from the board's edges the fruit is kept.</summary>
    private const float Margin = 0.12f;
    private const float Side = Boards.Width / 2 - Margin;
    private const float Back = Boards.Depth - Margin;

    /// <summary>
    /// In the board's own space, whose origin is on its near edge. Home + Middle is the same point
    /// in the level while the board is at rest: (0, 0.2, -0.9).
    /// </summary>
    private static readonly Vector3 Middle = new(0, Boards.Top, Boards.Depth / 2);
    private static readonly Vector3 Home = new(0, 0, NearEdge);

    private static readonly ParticleStyle Puff = Particles.Puff with { Area = new(2.6f, 0.3f, 2.3f) };

    public static void AddTo(LevelPlan plan, BoardSetting setting, Mouth mouth)
    {
        plan.Root.Child("Cloth").Show(setting.Cloth).CastsShadow = false;
        AddPickUps(plan, setting);

        var carrier = plan.Root.Child("Carrier", Home);
        carrier.Layer = FruitColliders.BoardLayer;
        var chopping = carrier.Child("Chopping");
        var fruits = chopping.Add(new IngredientsContainer());
        AddPen(chopping);

        // Shares x and z with Home, so the first move goes straight up and has the board 0.4 above
        // the rim before it travels over.
        var raised = Home with { Y = mouth.Height + Clearance };
        // A mouth taller than a bowl's is framed from farther off, to keep its top clear of the stage bar.
        var rise = MathF.Max(0, mouth.Height - FramedHeight);
        // A mouth of height 2 gives a rise of 1, which moves the camera from 16.4 to 18 away and
        // its subject up by 0.55.
        plan.Stage(
            new ChooseFruitStage
            {
                InventoryId = IngredientInventories.FruitsId,
                MaxIngredients = 3,
                AnimationData = new("hint_pick_fruit", Gestures.Pick),
                SecondaryData = AnimationData.None,
                IngredientsParent = chopping.Transform,
                IngredientsContainer = fruits,
                SpawnZone = chopping.Child("Drop", Middle + Vector3.Up * 1.7f).Add(new PlacesBoundZone(DropPlaces())),
            },
            subject: new(0, 0.5f + rise * 0.55f, -0.75f),
            pitch: 38,
            distance: 16.4f + rise * 1.6f
        );
        // The knife's poses are worked out from Home, so the chopping has to be done before the
        // carrier is lifted.
        plan.Stage(
            new SliceStage
            {
                AnimationData = new("hint_chop", Gestures.SideToSide),
                IngredientsContainer = fruits,
                Knife = ChefsKnife.AddTo(plan.Root, Home + Middle),
                Boards = chopping,
                TransitionAnimator = Carrying(plan, carrier, raised),
            },
            subject: new(0, 0.4f + rise * 0.7f, 0),
            pitch: 48,
            distance: 14.6f + rise * 2.2f
        );
        AddSlide(plan, carrier, setting.Board, mouth, raised with { Z = Stand.Z + mouth.Radius * 0.74f });
    }

    private static void AddPickUps(LevelPlan plan, BoardSetting setting)
    {
        plan.PickUpsUntilStage = 2;
        plan.PickUps.Layer = Layer.Named("Over the board");
        // Only the knife picks them up.
        PhysicsWorld.Current.SetLayersMeet(plan.PickUps.Layer, FruitColliders.BoardLayer, false);
        PhysicsWorld.Current.SetLayersMeet(plan.PickUps.Layer, FruitColliders.ServedLayer, false);

        // The pick-ups hang from the plan and not from the carrier, so their point is in level
        // space: y is 0.2 + 1.25 = 1.45.
        setting.AddPickUps(plan.PickUps, Home + Middle + Vector3.Up * 1.25f);
    }

    /// <summary>Keeps all fruit on the board, where the knife reaches.</summary>
    private static void AddPen(SceneObject parent)
    {
        const float overlap = 0.5f;
        // AddFence puts a wall's thickness to the left of its way, so these run clockwise with the
        // board on their right. Swapping two ends would put the wall inside the pen. The overlap
        // makes them cross at the corners and leave no gap.
        parent.AddFence(new(-Side, -overlap), new(-Side, Back + overlap));
        parent.AddFence(new(-Side - overlap, Back), new(Side + overlap, Back));
        parent.AddFence(new(Side, Back + overlap), new(Side, -overlap));
        parent.AddFence(new(Side + overlap, Margin), new(-Side - overlap, Margin));
    }

    /// <summary>
    /// Rows of two, by whole-number division: place 0 is at (-0.8, -0.94) and place 3 at (0.7, 0).
    /// Six places fill three rows; a fourth row would lie at 1.88, beyond the back fence, which is
    /// 1.43 from the middle.
    /// </summary>
    private static Vector3[] DropPlaces() =>
        [
            .. Enumerable
                .Range(0, ChooseFruitStage.FruitCount)
                .Select(i => new Vector3((i % 2 - 0.5f) * 1.5f - 0.05f, 0, (i / 2 - 1) * 0.94f)),
        ];

    private static void AddSlide(LevelPlan plan, SceneObject carrier, Model model, Mouth mouth, Vector3 overMouth)
    {
        // The staves at the back stop level with the underside of the carried board, which could
        // not get over the rim if they were full height.
        plan.Root.Child("Round the mouth", Stand).AddChimney(mouth.Radius, mouth.Height, opening: overMouth.Y);
        var board = carrier.Child("Board");
        board.Show(model);
        var chute = board.Child("Chute");
        // Starts switched off, as its walls would stand among the fruit being chopped. The puff
        // inside plays when this is switched on.
        chute.Active = false;
        chute.Child("Puff", Middle + Vector3.Up * 0.35f).Add(new ParticleEmitter(Puff) { PlaysOnEnable = true });

        var heap = carrier.Child("Heap", Middle + Vector3.Forward * 0.1f);
        // The near edge stops 0.74 of a radius behind the mouth's middle, where half the circle's
        // width is sqrt(1 - 0.74 * 0.74) = 0.67 of a radius. An outlet of 0.63 therefore fits
        // inside the rim.
        plan.Stage(
            new FruitsToPlateStage
            {
                AnimationData = AnimationData.None,
                DeskView = AddDesk(plan, board, chute, outlet: mouth.Radius * 0.63f),
                SpawnArea = heap.Add(new PlacesBoundZone(HeapPlaces(mouth.Pieces))),
                ItemsSpawnCount = mouth.Pieces,
                FruitsParent = heap.Transform,
                Destination = mouth.Contents,
                Boards = chute,
                TransitionAnimator = Carrying(plan, carrier, overMouth),
            },
            subject: Stand + new Vector3(0, mouth.Height * 0.62f + 2.05f, -0.2f),
            pitch: 33,
            distance: 14.6f + mouth.Height * 1.6f
        );
    }

    private static DeskView AddDesk(LevelPlan plan, SceneObject board, SceneObject chute, float outlet)
    {
        const float thickness = 0.3f;
        const float funnel = 1.3f;
        // The centre is half a thickness below the board's top, so the upper face is exactly at
        // 0.2 and the extra thickness goes underneath.
        board.Add(
            new BoxCollider
            {
                Size = new(Boards.Width, thickness, Boards.Depth),
                Center = Middle + Vector3.Down * thickness / 2,
                Friction = 0.45f,
            }
        );
        chute.AddFence(new(-outlet, 0), new(-Side, funnel));
        chute.AddFence(new(-Side, funnel), new(-Side, Boards.Depth));
        chute.AddFence(new(Side, Boards.Depth), new(Side, funnel));
        chute.AddFence(new(Side, funnel), new(outlet, 0));

        // The board's origin is on its near edge, so the tilt pivots there and the outlet stays
        // over the mouth. The helper wall starts at the far edge, and its target is the chute's
        // origin at the near one.
        return board.Add(
            new DeskView
            {
                DoorCollider = chute.AddFence(new(outlet, 0), new(-outlet, 0)),
                DeskHelper = chute.AddFence(new(-Side, Boards.Depth), new(Side, Boards.Depth)).Transform,
                TargetPoint = chute.Child("End of the sweep").Transform,
                Duration = 1.8f,
                DeskTransitionAnimator = board.Add(
                    new BoardTransitionAnimator
                    {
                        RootTransform = board.Transform,
                        ToRotation = new(-40, 0, 0),
                        DoAnimationInfo = new(0.9f),
                    }
                ),
                DeskHideAnimator = board.Add(
                    new BoardHideAnimator
                    {
                        RootTransform = board.Transform,
                        TargetPoint = plan.Root.Child("Board away", Vector3.Right * 8).Transform,
                    }
                ),
            }
        );
    }

    /// <summary>A low mound of four layers, each laid out like the seeds of a sunflower.</summary>
    private static Vector3[] HeapPlaces(int count)
    {
        const float goldenTurn = 0.382f;
        const float layerHeight = 0.135f;
        float[] shares = [0.38f, 0.28f, 0.2f, 0.14f];
        // Each layer rounds its own share: 50 pieces give 19, 14, 10 and 7. The square root
        // spreads places evenly over the area, the outermost of 19 being 0.285 * sqrt(18.4) = 1.22
        // out, short of the side walls at 1.63.
        return
        [
            .. shares.SelectMany(
                (share, layer) =>
                    Enumerable
                        .Range(0, (int)MathF.Round(share * count))
                        .Select(i =>
                            Polar(
                                i * goldenTurn + layer * 0.23f,
                                0.285f * MathF.Sqrt(i + 0.4f),
                                // No two at quite the same height, or they would flicker where they overlap.
                                (layer + 0.5f) * layerHeight
                                    + i * 0.001f
                            )
                        )
            ),
        ];
    }

    /// <summary>
    /// The stop hangs from the root, because one under the carrier would move along with it and
    /// never be reached.
    /// </summary>
    private static StageTransitionAnimator Carrying(LevelPlan plan, SceneObject carrier, Vector3 to) =>
        carrier.Add(
            new StageTransitionAnimator
            {
                TransformRoot = carrier.Transform,
                TargetPoint = plan.Root.Child("Board's stop", to).Transform,
                DoAnimationInfo = new(Pace),
            }
        );
}

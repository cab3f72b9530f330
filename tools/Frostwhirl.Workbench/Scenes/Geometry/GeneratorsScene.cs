/*
 * Puts five mesh and texture generators on one table. Build calls one Add method for each of the
 * burner, plane, hull and sheet, and sets up the globe of points itself. The hull and the first
 * stamps wait for a zero-delay tween, after the objects are in place. From then on the Generate
 * button works on the plane and the hull, while taps and the Clear button work on the sheet.
 */
using CorvaneCommon.Geometry;
using Frostwhirl.Content;
using Frostwhirl.Content.Ingredients;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Input;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Frostwhirl.Engine.Ui;
using Game.Zones;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>A ring of flames, a jittered plane, a hull in a box zone, points in a sphere zone, and a sheet that taps stamp.</summary>
public sealed class GeneratorsScene() : WorkbenchScene("generators")
{
    /// <summary>
    /// In table coordinates, x from -2 to 2 and z from -3.2 to -1.2. The mesh, the renderer's Rect
    /// and the stamps use this one area, so a tap and its mark fall on the same place.
    /// </summary>
    private static readonly Area Sheet = Area.Around(new(0, -2.2f), new(4, 2));

    /// <summary>
    /// The heart is plain white, as its colour is chosen anew for each stamp.
    /// </summary>
    private static readonly Texture Heart = Textures.Svg(
        64,
        64,
        """<path fill="#fff" d="M32 58C-14 28 10-6 32 16C54-6 78 28 32 58Z"/>"""
    );

    protected override void Build(SceneObject root)
    {
        Showroom.SetTable(root, Palette.Lilac, Palette.Mint);
        AddBurner(root.Child("Burner", new(-1.1f, 0, 0.1f)));
        var plane = AddPlane(root.Child("Plane", new(1.1f, 0.02f, 0.1f)));
        var hull = AddHull(root.Child("Hull", new(1.1f, 0.7f, 2.2f), scale: 1.35f));
        var globe = root.Child("Points", new(-1.1f, 0.85f, 2.1f), scale: 0.8f);
        globe.Child("Ball").Show(Shapes.Ball(0.8f, 24).Painted(Palette.Berry.Base, Finish.Glossy));
        globe.Add(new SphereBoundZone());
        globe.Add(new DistributionTest { Count = 40, Radius = 0.82f });
        var sheet = AddSheet(root.Child("Sheet", new(Sheet.Centre.X, 0.02f, Sheet.Centre.Y)));

        var screen = root.ChildCanvas("Controls").Object;
        screen
            .Group("Gradient", 1080, 150)
            .FromTop(190)
            .Add(
                new UIGradient
                {
                    Gradient = new((0, Palette.Berry.Base), (1, Palette.Butter.Base)),
                    Direction = MathF.PI / 2,
                }
            );
        Showroom.Caption(screen, "Tap the sheet to stamp it");
        Showroom.Buttons(screen, ("Generate", Generate), ("Clear", sheet.Clear));
        Showroom.OnTableTouched(
            (phase, point) =>
            {
                if (phase == TouchPhase.Began)
                    Stamp(sheet, point.XZ);
            }
        );
        Tween.After(
            0,
            () =>
            {
                hull.Generate();
                // Six hearts in a zigzag: the first value runs from 0.13 to 0.87, and the second
                // alternates between 0.35 and 0.65, so the pattern is centred on 0.5 both ways.
                for (var i = 0; i < 6; i++)
                    Stamp(sheet, Sheet.At(new(0.13f + 0.148f * i, 0.35f + 0.3f * (i % 2))));
            }
        );

        void Generate()
        {
            plane.Validate();
            hull.Generate();
        }
    }

    private static void AddBurner(SceneObject burner)
    {
        burner.Show([
            Shapes.Puck(0.92f, 0.08f, 0.03f).Painted(Palette.Steel.Ink, Finish.Glossy),
            Shapes.Puck(0.48f, 0.2f, 0.05f).Painted(Palette.Steel.Base, Finish.Steel),
        ]);
        var fire = new Material(Shader.Flame) { Color = Color.Hex(0x3FA9FF) };
        fire.Set("_TipColor", Palette.Butter.Deep);
        // Raised by 0.08, the height of the lower puck, so that the flames start at its top.
        var flames = burner.Child("Flames", new(0, 0.08f, 0));
        flames.Add(new MeshView(new Mesh(), fire));
        // The generator sits beside a view that starts with an empty mesh. 14 segments round a
        // radius of 0.64 get about 0.287 each, just over the 0.27 of the flame's width, so
        // neighbours nearly touch.
        flames.Add(
            new GasFireGenerator
            {
                Segments = 14,
                Radius = 0.64f,
                Size = new(0.27f, 0.8f),
            }
        );
    }

    private static PlaneGenerator AddPlane(SceneObject plane)
    {
        // The wireframe takes the view itself, not a list of edges, so it can read whatever the
        // mesh holds later. The mesh is still empty here. A size of 1.8 in segments of 0.36 makes
        // 5 to a side.
        plane.Add(new Wireframe(plane.Add(new MeshView(new Mesh(), Materials.Surface.Tinted(Palette.Mint.Lip)))));
        return plane.Add(
            new PlaneGenerator
            {
                Size = new(1.8f),
                SegmentSize = new(0.36f),
                RandomizeVertices = true,
                FlatEdge = true,
                Value = 0.5f,
            }
        );
    }

    private static ConvexerTest AddHull(SceneObject zone)
    {
        zone.Add(new BoxBoundZone());
        // The three bits of i pick the corner: 5 is binary 101, so x and z are 1 and y is 0, which
        // gives (0.5, -0.5, 0.5) once centred. Only positions are set, with no triangles.
        var cube = new Mesh
        {
            Positions =
            [
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)),
            ],
        };
        return zone.Add(
            new ConvexerTest
            {
                Count = 6,
                Cube = new("Cube", copy => copy.Add(new MeshView(cube))),
                Filter = zone.Child("Gem", scale: 0.25f)
                    .Add(new MeshView(new Mesh(), Materials.Surface.Tinted(Palette.Butter.Deep))),
            }
        );
    }

    private static TextureRendererTest AddSheet(SceneObject sheet) =>
        sheet.Add(
            new TextureRendererTest
            {
                Renderer = sheet.Show(Shapes.Box(Sheet.Size.X, 0.04f, Sheet.Size.Y, 0.02f, 2).Finished(Finish.Paper)),
                BlitTextureShader = Shader.Stamp,
                Resolution = 512,
                Rect = Sheet,
                BackgroundColor = Palette.Cream.Base,
                Tex = Heart,
                Scale = 0.9f,
            }
        );

    /// <summary>
    /// Place and colour go in first, because Render takes no arguments and works from what the
    /// sheet holds.
    /// </summary>
    private static void Stamp(TextureRendererTest sheet, Vector2 place)
    {
        (sheet.Pos, sheet.Color) = (place, Color.Hex(Sweets.Candy[Chance.Range(0, Sweets.Candy.Count - 1)], 0.85f));
        sheet.Render();
    }

    private sealed class Wireframe(MeshView view) : Component, IMarked
    {
        void IMarked.DrawMarkers(MarkerPen pen)
        {
            // Three indices in a row make one triangle. The remainder closes the outline, joining
            // corner 2 back to corner 0. The mesh is read at each drawing, so the lines follow a
            // newly generated plane.
            foreach (var corners in view.Mesh.Indices.Select(index => view.Mesh.Positions[index]).Chunk(3))
                for (var i = 0; i < 3; i++)
                    pen.Within(Transform).Line(corners[i], corners[(i + 1) % 3], Color.White);
        }
    }
}

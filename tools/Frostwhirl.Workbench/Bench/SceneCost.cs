namespace Frostwhirl.Workbench.Bench;

/// <summary>One step and the picture after it. Times are in milliseconds, and the frame's includes the step's.</summary>
/// <param name="Processor">What the drawing took of all cores together, which other programs disturb less.</param>
public readonly record struct FrameCost(
    double Step,
    double Frame,
    double Processor,
    int DrawCalls,
    int Triangles,
    long StepBytes,
    long DrawBytes,
    int FullCollections
);

/// <summary>Every frame of one scene, summed up as a row of a table.</summary>
public sealed class SceneCost(string name, bool isStage)
{
    private const string Row =
        "{0,-44}{1,7}{2,10:F2}{3,9:F2}{4,10:F1}{5,9:F1}{6,8:F1}{7,7:F0}{8,10:F0}{9,8:F0}{10,8:F0}{11,9}";

    private readonly List<FrameCost> _frames = [];

    public static string Header =>
        string.Format(
            Row,
            "scene",
            "frames",
            "step ms",
            "p99",
            "frame ms",
            "longest",
            "cpu ms",
            "draws",
            "triangles",
            "step B",
            "draw B",
            "full GCs"
        );

    public bool IsStage => isStage;
    public double StepP99 =>
        Math.Round(_frames.Select(frame => frame.Step).Order().ElementAt(_frames.Count * 99 / 100), 2);
    public double FrameMean => _frames.Average(frame => frame.Frame);
    public double FrameLongest => Math.Round(_frames.Max(frame => frame.Frame), 1);
    public int FullCollections => _frames.Sum(frame => frame.FullCollections);

    public void Add(in FrameCost frame) => _frames.Add(frame);

    public override string ToString() =>
        string.Format(
            Row,
            name,
            _frames.Count,
            _frames.Average(frame => frame.Step),
            StepP99,
            FrameMean,
            FrameLongest,
            _frames.Average(frame => frame.Processor),
            _frames.Average(frame => frame.DrawCalls),
            _frames.Average(frame => frame.Triangles),
            _frames.Average(frame => frame.StepBytes),
            _frames.Average(frame => frame.DrawBytes),
            FullCollections
        );
}

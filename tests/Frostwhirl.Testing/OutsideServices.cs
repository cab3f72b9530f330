using Frostwhirl.Engine.Injection;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Device;
using Frostwhirl.Platform.Remote;
using Frostwhirl.Platform.Tracking;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Frostwhirl.Testing;

/// <summary>Sets up the outside services, and reads what reached them.</summary>
public static class OutsideServices
{
    extension(HeadlessHost host)
    {
        /// <summary>Runs only the project context, with no scene, until its first local requests are answered.</summary>
        public Container StartProject()
        {
            var project = ProjectContext.Current.Container;
            host.Step(5);
            return project;
        }

        /// <summary>Writes settings.json from an object's properties. Do it before anything reads the settings.</summary>
        public void WriteSettings(object settings) =>
            File.WriteAllText(
                Path.Combine(host.World.DataFolder, ServiceSettings.FileName),
                JsonConvert.SerializeObject(settings)
            );

        /// <summary>Announces new remote values, as a fetched document would.</summary>
        public void SendRemoteValues(params (string Key, object? Value)[] values) =>
            ((WebRemoteSettings)Outside.RemoteSettings).Apply(
                values.ToDictionary(pair => pair.Key, pair => pair.Value is int whole ? (long)whole : pair.Value)
            );

        /// <summary>The lines of one tracker's file, or of all of them.</summary>
        public List<JObject> TrackerLines(string tracker = "*")
        {
            var folder = Directory.CreateDirectory(Path.Combine(host.World.DataFolder, TrackerJournal.Folder));
            return [.. folder.GetFiles(tracker + ".jsonl").SelectMany(ReadLines)];
        }

        /// <summary>The names of the events in one tracker's file.</summary>
        public List<string> Tracked(string tracker = "app-stats") =>
            [.. host.TrackerLines(tracker).Select(line => (string)line["event"]!)];

        /// <summary>A list that gains each address that the game opens from now on.</summary>
        public List<Uri> RecordLinks()
        {
            var recorder = new LinkRecorder();
            host.World.Provide<ILinkOpener>(recorder);
            return recorder.Opened;
        }
    }

    private static IEnumerable<JObject> ReadLines(FileInfo file)
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } line)
            yield return JObject.Parse(line);
    }

    private sealed class LinkRecorder : ILinkOpener
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri address) => Opened.Add(address);
    }
}

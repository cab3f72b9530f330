/*
 * Runs the video cache through launches, failures and awkward files, with a loopback server that
 * answers whatever a test puts into the reply field. Launch starts a cache on a given host and
 * waits for its first log entry about banner content; Run does so on a host of its own and returns
 * the stored path. All launches of a test share one data folder, so what an earlier one stored or
 * a test planted is what the next one finds. Results are read from that folder, the server's
 * requests and the count of cache updates.
 */
using System.Diagnostics;
using Corvane.CrossPromo;
using Frostwhirl.Platform;
using Frostwhirl.Platform.Web;
using static Frostwhirl.Testing.LoopbackServer;

namespace Frostwhirl.Tests.Game.Services.CrossPromo;

/// <summary>The video cache against a real server. Each <see cref="Run"/> is one launch on the same data folder.</summary>
public sealed class CacheTests : IDisposable
{
    /// <summary>
    /// Announces 900 bytes but sends 14. The new tag is there to tempt the cache into taking it for
    /// a finished second version.
    /// </summary>
    private const string CutShort = "HTTP/1.1 200 OK\r\nContent-Length: 900\r\nETag: \"v2\"\r\n\r\nonly the start";

    private readonly TemporaryFolder _data = new();
    private readonly LoopbackServer _server;
    /// <summary>
    /// Volatile because tests change it while the server's threads read it for each answer.
    /// </summary>
    private volatile string _reply = Video("first", "\"v1\"");
    /// <summary>
    /// Counts the updates of every cache that Launch starts, so a test that looks at its second
    /// launch resets it first.
    /// </summary>
    private int _updates;

    public CacheTests()
    {
        _server = new LoopbackServer(_ => _reply);
        // However busy the machine, a whole answer must not be cut off by the time limit.
        File.WriteAllText(Path.Combine(_data.Path, ServiceSettings.FileName), """{ "requestTimeoutSeconds": 60 }""");
    }

    /// <summary>
    /// Each row holds the later answer, the content expected afterwards and the number of updates.
    /// A whole answer replaces the file even with an unchanged tag or none. One that is empty,
    /// failed, malformed or cut short leaves the old file in place and raises no update.
    /// </summary>
    public static TheoryData<string, string, int> LaterAnswers =>
        new()
        {
            { Reply(304), "first", 0 },
            { Video("second", "\"v2\""), "second", 1 },
            { Video("second", "\"v1\""), "second", 1 },
            { Reply(200, "second"), "second", 1 },
            { Reply(204), "first", 0 },
            { Reply(500, "sorry"), "first", 0 },
            { "not HTTP at all\r\n\r\n", "first", 0 },
            { CutShort, "first", 0 },
        };

    /// <summary>
    /// Each row holds the path, the tag and what must be sent back. Separators in either must not
    /// lead out of the folder. The weak mark W/ is dropped, and a tag of 400 characters is not sent
    /// back at all, though its video is still stored.
    /// </summary>
    public static TheoryData<string, string, string?> HostileNames =>
        new()
        {
            { "clip.gif", "\"../../../escaped\"", "../../../escaped" },
            { "clip", "W/\"a_b.c\\d%41\"", "a_b.c\\d%41" },
            { "clip.%2F..%2F..%2Fescaped", "\"v1\"", "v1" },
            { $"{new string('a', 400)}.{new string('b', 300)}", "\"v1\"", "v1" },
            { "clip.gif", $"\"{new string('t', 400)}\"", null },
        };

    private string Url => _server.Url + "promo.webp";
    private string Folder => Path.Combine(_data.Path, "Temporary", "crosspromo");

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// The first launch stores "first" under the tag v1; the second offers that tag and gets the
    /// answer under test.
    /// </summary>
    [Theory]
    [MemberData(nameof(LaterAnswers))]
    public void AStoredVideoIsRevalidated_AndReplacedOnlyByAWholeNewOne(string reply, string content, int updates)
    {
        Run(Url);
        (_reply, _updates) = (reply, 0);
        var file = Run(Url);

        Assert.Contains("If-None-Match: \"v1\"", _server.Requests.Last());
        // Exactly one file may remain, and it must be the one that the cache hands out.
        Assert.Equal(file, Assert.Single(Directory.GetFiles(Folder)));
        Assert.EndsWith(".webp", file);
        Assert.Equal((content, updates), (File.ReadAllText(file!), _updates));
    }

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void WhateverTheServerNamesAFile_ItLandsInTheFolderAndIsFoundAgain(string path, string tag, string? sentBack)
    {
        _reply = Video("first", tag);
        var file = Run(_server.Url + path);
        Assert.Equal(file, Assert.Single(Directory.GetFiles(Folder)));

        _reply = Reply(304);
        Assert.Equal(file, Run(_server.Url + path));
        // Cuts the tag out from between its quotes. Without the header there is no second piece,
        // which gives null.
        Assert.Equal(sentBack, _server.Requests.Last().Split("If-None-Match: \"").ElementAtOrDefault(1)?.Split('"')[0]);
    }

    /// <summary>
    /// The second launch no longer lists old.gif, so that video goes, and so does the partial
    /// download. The strays stay, even those with an underscore and an ending in their names.
    /// </summary>
    [Fact]
    public void ALaunchDeletesObsoleteAndUnfinishedVideos_AndLeavesStrayFilesAlone()
    {
        Run(_server.Url + "old.gif");
        string[] strays = [.. ((string[])[".hidden", "notes", "my_notes.txt", "test_1.txt"]).Select(Planted)];
        Planted(".killed.part");

        var file = Run(Url);
        Assert.Equal(strays.Append(file).Order(), Directory.GetFiles(Folder).Order());

        string Planted(string name)
        {
            File.WriteAllText(Path.Combine(Folder, name), "");
            return Path.Combine(Folder, name);
        }
    }

    [Fact]
    public void AFailedFirstDownloadLeavesNothing_AndIsTriedAgainWhenWanted_After30sDoublingUpTo10Minutes()
    {
        using var host = new HeadlessHost(dataFolder: _data.Path);
        _reply = CutShort;
        var cache = Launch(host, Url);
        // The broken download must not leave its partial file behind either.
        Assert.Empty(Directory.GetFiles(Folder));

        // In each round an offer one second early must send nothing, and two offers at the full
        // time must send one request. For the first wait that means 29 seconds and then 30. The
        // second 600 shows that the doubling has stopped there.
        foreach (var seconds in (int[])[30, 60, 120, 240, 480, 600, 600])
        {
            host.WallClock.Advance(TimeSpan.FromSeconds(seconds - 1));
            var asked = _server.Requests.Count;
            Assert.Null(cache.GetFromCache(Url));
            // Long enough for a request to reach the server on an idle machine, which is all that this part needs.
            for (var waited = Stopwatch.StartNew(); waited.ElapsedMilliseconds < 200; Thread.Sleep(1))
                host.Step();
            Assert.Equal(asked, _server.Requests.Count);
            host.WallClock.Advance(TimeSpan.FromSeconds(1));
            Assert.Null(cache.GetFromCache(Url));
            Assert.Null(cache.GetFromCache(Url));
            // Waiting for the logged failure ends the round cleanly: the next wait starts from it,
            // and the clock moves only when the test moves it.
            host.StepUntil(() => Failures(host) == asked + 1);
            Assert.Equal(asked + 1, _server.Requests.Count);
        }

        host.WallClock.Advance(TimeSpan.FromMinutes(10));
        _reply = Video("whole", "\"v1\"");
        Assert.Null(cache.GetFromCache(Url));
        // All earlier attempts failed, so the first update is the one for the whole video.
        host.StepUntil(() => _updates == 1);
        Assert.Equal("whole", File.ReadAllText(cache.GetFromCache(Url)!));
    }

    [Fact]
    public void AtTheStartOnlyTheLikeliestVideosThatCanShowAreFetched_AndNoMoreThanFourAtOnceEver()
    {
        using var host = new HeadlessHost(dataFolder: _data.Path);
        _reply = Video("clip", "\"v1\"");
        // The first later answers wait until as many are asked at once as may be, so that the most at once reaches
        // that many however slowly the machine opens them; then a little longer, for one more that must not come.
        var (holding, asked) = (false, 0);
        using var allAsked = new ManualResetEventSlim();
        using var oneMore = new ManualResetEventSlim();
        using var slow = new LoopbackServer(_ =>
        {
            // The downloads at the start are answered at once; holding back begins with the second
            // half of the test.
            if (!Volatile.Read(ref holding))
                return _reply;
            var number = Interlocked.Increment(ref asked);
            // The request that fills the last place waits briefly for one too many, then releases
            // them all. An extra request would end that wait early and show up in the server's
            // peak.
            if (number == WebGateway.MaxDownloadsAtOnce)
            {
                oneMore.Wait(TimeSpan.FromSeconds(0.2));
                allAsked.Set();
            }
            else if (number > WebGateway.MaxDownloadsAtOnce)
                oneMore.Set();
            allAsked.Wait(HeadlessHost.Patience);
            return _reply;
        });
        // The weights run from 0 to 299, so the four likeliest are 296 to 299. The three extra
        // banners can't be shown, and two of them weigh 1000, so choosing by weight alone would
        // fetch them first.
        CrossPromoData[] banners =
        [
            .. Enumerable.Range(0, 300).Select(i => Showable with { BannerUrl = $"{slow.Url}{i}.gif", Weight = i }),
            Showable with
            {
                BannerUrl = slow.Url + "never.gif",
                Weight = -1,
            },
            Showable with
            {
                BannerUrl = slow.Url + "seen-enough.gif",
                Weight = 1000,
                ImpressionLimit = 0,
            },
            Showable with
            {
                BannerUrl = slow.Url + "tapped-enough.gif",
                Weight = 1000,
                ClickLimit = 0,
            },
        ];
        var cache = new CrossPromoCacheController(new CrossPromoCacheStorage());
        var warmUp = cache.InitAsync(new CrossPromoCachePrimer(banners));
        host.StepUntil(() => warmUp.IsCompleted);
        Assert.Equal(
            ["/296.gif", "/297.gif", "/298.gif", "/299.gif"],
            slow.Requests.Select(head => head.Split(' ')[1]).Order()
        );

        Volatile.Write(ref holding, true);
        // Asks for forty videos that the start did not fetch, all at once, so that the limit is
        // really put under pressure.
        foreach (var banner in banners.Take(40))
            cache.GetFromCache(banner.BannerUrl);
        host.StepUntil(() => banners.Take(40).All(banner => cache.GetFromCache(banner.BannerUrl) is not null));
        // Equality also rules out that the downloads simply ran one after another.
        Assert.Equal(WebGateway.MaxDownloadsAtOnce, slow.Busiest);
    }

    /// <summary>
    /// Six files of 32 MiB are planted, 192 MiB in all, each a minute newer than the one before.
    /// </summary>
    [Fact]
    public void TheStoredVideosKeepToTheirLimitInAll_TheOldestGoingFirst()
    {
        const int Size = 32 << 20;
        // A tagged request keeps the planted file, and one without a tag gets five bytes. The size
        // therefore tells an old copy from a fresh download.
        using var server = new LoopbackServer(head =>
            head.Contains("If-None-Match") ? Reply(304) : Video("small", "\"v2\"")
        );
        var urls = Enumerable.Range(0, 6).Select(i => $"{server.Url}{i}.gif").ToList();
        Directory.CreateDirectory(Folder);
        foreach (var (url, age) in urls.Select((url, i) => (url, i)))
        {
            var file = Path.Combine(Folder, CacheNameConverter.FileName(url, "v1"));
            // Setting the length gives the size without writing any content. The file is closed
            // before its time is set, so that the time is the last thing changed.
            using (var planted = File.Create(file))
                planted.SetLength(Size);
            File.SetLastWriteTimeUtc(file, new DateTime(2030, 1, 1, 0, age, 0, DateTimeKind.Utc));
        }

        using var host = new HeadlessHost(dataFolder: _data.Path);
        var cache = new CrossPromoCacheController(new CrossPromoCacheStorage());
        var warmUp = cache.InitAsync(new CrossPromoCachePrimer(urls.Select(url => Showable with { BannerUrl = url })));
        host.StepUntil(() => warmUp.IsCompleted);

        var sizes = urls.Select(url => cache.GetFromCache(url) is { } file ? new FileInfo(file).Length : 0).ToList();
        // The three newest keep their full size. The two oldest were deleted and fetched anew as
        // "small", and 0 means that the third is not in the cache.
        Assert.Equal([5, 5, 0, Size, Size, Size], sizes);
        Assert.Equal(5, Directory.GetFiles(Folder).Length);
        Assert.InRange(sizes.Sum(), 0, CrossPromoCacheController.MaxBytes);
    }

    /// <summary>
    /// Five tags for one address give five files. The server confirms whatever it is asked about,
    /// so only the choice of file decides the result, which must be the one with the latest time,
    /// v4.
    /// </summary>
    [Fact]
    public void OfSeveralFilesForOneAddress_OnlyTheNewestIsKeptAndAskedAfter()
    {
        Directory.CreateDirectory(Folder);
        var files = Enumerable
            .Range(0, 5)
            .Select(age =>
            {
                var file = Path.Combine(Folder, CacheNameConverter.FileName(Url, $"v{age}"));
                using (var planted = File.Create(file))
                    planted.SetLength(32 << 20);
                File.SetLastWriteTimeUtc(file, new DateTime(2030, 1, 1, 0, age, 0, DateTimeKind.Utc));
                return file;
            })
            .ToList();

        _reply = Reply(304);
        Assert.Equal(files[4], Run(Url));
        Assert.Equal([files[4]], Directory.GetFiles(Folder));
        Assert.Contains("If-None-Match: \"v4\"", _server.Requests.Last());
    }

    /// <summary>
    /// The unwanted folder must give way to the video. If it is a link, only the link may go, and
    /// the file in the folder it points to has to survive.
    /// </summary>
    [Theory]
    [InlineData("a folder at the video's name")]
    [InlineData("a folder at its download's name")]
    [InlineData("a link to a folder at its download's name")]
    public void AFolderInThePlaceOfAVideoOrOfItsDownload_IsClearedAway_ButNotWhereALinkLeads(string planted)
    {
        using var elsewhere = new TemporaryFolder();
        var kept = Path.Combine(elsewhere.Path, "kept");
        File.WriteAllText(kept, "");
        string place;
        // The storage is asked for the path inside a host on the same data folder. That host is
        // closed before anything is planted, so the launch below meets it as something left over.
        using (new HeadlessHost(dataFolder: _data.Path))
        {
            var storage = new CrossPromoCacheStorage();
            place = planted.Contains("video") ? storage.GetCachedPath(Url, "v1") : storage.GetPartialPath(Url);
        }
        Directory.CreateDirectory(Folder);
        if (planted.StartsWith("a link"))
            Directory.CreateSymbolicLink(place, elsewhere.Path);
        else
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(place).FullName, "inner"), "");

        var file = Run(Url);
        Assert.Equal("first", File.ReadAllText(file!));
        // Counts folders as well as files, so a leftover folder would be noticed.
        Assert.Equal(file, Assert.Single(Directory.GetFileSystemEntries(Folder)));
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void ADownloadThatTheDiskRefuses_SaysWhatFailed()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Folder)!);
        // A file where the cache's folder should be makes each write fail.
        File.WriteAllText(Folder, "in the cache's way");
        using var host = new HeadlessHost(dataFolder: _data.Path);
        Launch(host, Url);

        var failure = Assert.Single(host.Log, entry => entry.Message.StartsWith("Error while downloading")).Message;
        Assert.StartsWith($"Error while downloading banner content [{Url}]: ", failure);
        // The partial file's name begins with a dot, so this matches the start of its path without
        // fixing the rest.
        Assert.Contains(Path.Combine(Folder, "."), failure);
    }

    /// <summary>
    /// Both limits are one because a limit of zero rules a banner out, and the cache would then not
    /// fetch its video at the start.
    /// </summary>
    private static CrossPromoData Showable => new() { ImpressionLimit = 1, ClickLimit = 1 };

    private static int Failures(HeadlessHost host) =>
        host.Log.Count(entry => entry.Message.StartsWith("Error while downloading banner content"));

    private static string Video(string body, string tag) => Reply(200, body, $"ETag: {tag}\r\n");

    /// <summary>
    /// The returned path outlives the host, since the data folder is deleted only when the test
    /// ends. It is null if nothing is stored.
    /// </summary>
    private string? Run(string url)
    {
        using var host = new HeadlessHost(dataFolder: _data.Path);
        return Launch(host, url).GetFromCache(url);
    }

    private CrossPromoCacheController Launch(HeadlessHost host, string url)
    {
        var cache = new CrossPromoCacheController(new CrossPromoCacheStorage());
        cache.OnCacheUpdated += _ => _updates++;
        cache.InitAsync(new CrossPromoCachePrimer([Showable with { BannerUrl = url }])).Forget();
        // The missing first letter lets both "Banner content" and "banner content" match. The log
        // belongs to this host, so entries of earlier launches can't end the wait.
        host.StepUntil(() => host.Log.Exists(entry => entry.Message.Contains("anner content")));
        return cache;
    }
}

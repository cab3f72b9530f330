/*
 * Measures how much native memory the process holds before and after drawing a blurred picture at
 * 40 new sizes. The count comes from glibc's allocator, since memory taken by native code does not
 * show in the managed heap's figures.
 */
using System.Runtime.InteropServices;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Tests.Engine.Ui;

/// <summary>
/// The allocator counts for the whole process, so tests running alongside would disturb the
/// difference.
/// </summary>
[Collection(nameof(RunsAlone))]
public sealed class BlurMemoryTests : CanvasTest
{
    private static readonly Sprite Blurred = Sprite.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
        <filter id="soft"><feGaussianBlur stdDeviation="6"/></filter>
        <circle cx="50" cy="50" r="35" fill="green" filter="url(#soft)"/></svg>
        """
    );

    [Fact]
    public void WhatTheBlursOfAFramesPicturesMadeIsLetGoByTheNextFrame()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Box(Screen, width: 500, height: 500).Add(new Image { Sprite = Blurred });
        // Drawn before the first measurement, so that one-time allocations are not counted.
        Frames(2);
        var before = NativeBytesInUse();
        // Every size is new, and each blur fills a layer of about a megabyte.
        for (var i = 0; i < 40; i++)
        {
            Host.World.ScreenSize = Canvas.Size * (0.8f + i * 0.01f);
            Frames(1);
        }

        // Forty kept layers would come to about 40 MB, well over the 12 MiB allowed. Use may also
        // fall, hence no lower bound.
        Assert.InRange(NativeBytesInUse() - before, long.MinValue, 12 << 20);
    }

    private static long NativeBytesInUse()
    {
        var heap = MallocInfo();
        // Large blocks are mapped apart from the heap and counted separately, so both are added.
        return (long)(heap.InUse + heap.Mapped);
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallocInfo();

    // glibc's mallinfo2: ten counts, of which two are read.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        /// <summary>
        /// Unread, but these fields keep the two read ones at their offsets; the order must match
        /// the native struct.
        /// </summary>
        private readonly nuint _arena,
            _chunks,
            _fastChunks,
            _mappedChunks;
        public readonly nuint Mapped;
        private readonly nuint _unused,
            _fastFree;
        public readonly nuint InUse;
        private readonly nuint _free,
            _topFree;
    }
}

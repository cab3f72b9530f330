/*
 * Holds the street as SVG elements without an svg root, so whatever uses them has to supply one
 * with a matching view box. Elements are painted in the order written: sky, clouds, houses, tree,
 * bushes, then the pavement, each hiding the feet of what stands behind it.
 */
namespace Frostwhirl.Content.Cafe;

/// <summary>The sunny street outside, out of focus, on a sheet of 320 by 256.</summary>
internal static class StreetDrawing
{
    /// <summary>
    /// The sky stays outside the blurred group, since blurring would fade it at the sheet's edges.
    /// The pavement runs from x = -20 to 340 and down to 284, so its own softened edges fall
    /// outside the sheet. The ids "sky" and "blur" must stay unique in the finished document.
    /// </summary>
    public const string Elements = """
        <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#7FD0F7"/><stop offset="0.8" stop-color="#CDF1FB"/></linearGradient>
        <filter id="blur"><feGaussianBlur stdDeviation="2.4"/></filter>
        <rect width="320" height="256" fill="url(#sky)"/>
        <g filter="url(#blur)">
          <g fill="#FFFFFF">
            <circle cx="112" cy="78" r="13"/><circle cx="132" cy="70" r="19"/><circle cx="154" cy="78" r="14"/>
            <circle cx="222" cy="50" r="10"/><circle cx="238" cy="45" r="14"/><circle cx="254" cy="51" r="9"/>
          </g>
          <rect x="14" y="136" width="66" height="90" fill="#C6B4F5"/><path d="M4 140 47 98 90 140Z" fill="#6FC2ED"/>
          <rect x="92" y="146" width="72" height="80" fill="#FFDF85"/><path d="M82 150 128 106 174 150Z" fill="#FF7F9F"/>
          <rect x="178" y="156" width="64" height="70" fill="#FFE6EC"/><path d="M170 160 210 122 250 160Z" fill="#7FDDC3"/>
          <path d="M24 154h16v22H24zM54 154h16v22H54zM104 162h17v22h-17zM136 162h17v22h-17zM190 170h15v20h-15z" fill="#FFFFFF"/>
          <rect x="232" y="150" width="11" height="84" fill="#D9A070"/>
          <g fill="#FFBBD3"><circle cx="214" cy="136" r="24"/><circle cx="262" cy="134" r="26"/><circle cx="238" cy="112" r="27"/></g>
          <g fill="#FFD6E4"><circle cx="230" cy="106" r="15"/><circle cx="240" cy="140" r="19"/></g>
          <g fill="#84DDA0">
            <circle cx="20" cy="224" r="24"/><circle cx="58" cy="228" r="21"/><circle cx="94" cy="224" r="23"/><circle cx="132" cy="229" r="20"/>
            <circle cx="168" cy="224" r="24"/><circle cx="206" cy="229" r="20"/><circle cx="268" cy="225" r="23"/><circle cx="306" cy="228" r="22"/>
          </g>
          <rect x="-20" y="234" width="360" height="50" fill="#FBE8CC"/>
        </g>
        """;
}

/*
 * Swaps a configured banner's web address for the local file of its video, and leaves the weight
 * and the placement's limits behind.
 */
namespace Corvane.CrossPromo;

public static class CrossPromoDataConverter
{
    /// <param name="videoFile">The cached copy of the video.</param>
    public static CrossPromoBanner ConvertToBanner(this CrossPromoData data, string videoFile) =>
        new(
            data.PackageName,
            data.CampaignId,
            data.Ad,
            data.Header,
            data.Footer,
            data.PlayButton,
            data.StoreUrl,
            videoFile
        );
}

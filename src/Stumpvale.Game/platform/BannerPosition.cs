/*
 * HouseBannerView.Show anchors the banner at y 1 for Top, otherwise 0.
 */
namespace Stumpvale.Game.Platform;

public enum BannerPosition { Top, Bottom }

/*
 * Picks where the banner goes; LocalAdService does not move one already shown.
 */
namespace Stumpvale.Game.Platform.Ads;

public enum BannerPosition { Top, Bottom }

namespace Stumpvale.Game.Platform.Ads;

/// <summary>Standard is the classic 320 × 50 banner.</summary>
public enum BannerSize { Standard }

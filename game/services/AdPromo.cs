namespace SizzleShift.Game;

/// <summary>One of the network's ads: a picture, a title, two lines for the cards and one for the banner.</summary>
public sealed record AdPromo(string Picture, string Title, string Body, string BannerLine);

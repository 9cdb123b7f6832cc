namespace Qz;

/// <summary>One promoted game: its picture or video, what a click does, and where showings and clicks are reported.</summary>
public sealed record XYXItem(string icon, string image, string linkUrl, string open, string param, string adShowUrl, string adClickUrl);

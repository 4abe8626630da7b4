/// <summary>How the one of two standing pictures that is not speaking is set back.</summary>
static class Listener
{
    /// <summary>A face overlay is an opaque patch, so it must be given this together with its body.</summary>
    public static readonly Color Shade = Color.Hex("#948ab8");
}

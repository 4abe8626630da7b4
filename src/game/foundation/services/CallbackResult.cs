/// <summary>An advertisement's answer. A success can follow a failure of the same request.</summary>
public enum CallbackResult
{
    success,
    fail,
}

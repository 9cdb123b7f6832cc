namespace Ormida.StarSystem;

/// <summary>The star panel's one kind of motion: a value drawn towards its target ever harder.</summary>
internal static class Glide
{
    public static IEnumerator<Wait> To(float target, float speed, Func<float> read, Action<float> write, Action? onArrival)
    {
        for (var pull = 0f; read() != target;)
        {
            yield return Wait.EndOfFrame;
            pull += Time.Delta * speed;
            write(pull < 1 ? Maths.Lerp(read(), target, pull) : target);
        }

        onArrival?.Invoke();
    }
}

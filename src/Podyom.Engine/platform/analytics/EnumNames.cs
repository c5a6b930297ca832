namespace Podyom.Engine;

/// <summary>The names of an enum's values, made once, so that writing one into an event allocates nothing.</summary>
internal static class EnumNames
{
    public static string Of<T>(T value) where T : struct, Enum => Names<T>.For(value);

    private static class Names<T> where T : struct, Enum
    {
        private static readonly Dictionary<T, string> _known = Enum.GetValues<T>().ToDictionary(v => v, v => v.ToString());

        // A value the enum does not name (a cast number) still gets its usual text.
        public static string For(T value) => _known.TryGetValue(value, out var name) ? name : value.ToString();
    }
}

using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Spindle.Desktop;

/// <summary>The language that the player's system is set to.</summary>
internal static class SystemLanguage
{
    /// <summary>A tag such as "de" or "zh-CN"; English when the system names none.</summary>
    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null || count == 0)
            return "en";

        var language = Marshal.PtrToStringUTF8((nint)locales[0]->language)!;
        var country = Marshal.PtrToStringUTF8((nint)locales[0]->country);
        SDL_free(locales);
        return country is null ? language : $"{language}-{country}";
    }
}

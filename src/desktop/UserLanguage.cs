/*
 * Turns the language code that SDL lists first into an English name, by a table built once.
 * DesktopHost reads it a single time, when it is constructed.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Machines.Desktop;

static class UserLanguage
{
    /// <summary>
    /// Slicing relies on two-letter codes: "pt:Portuguese" splits into "pt" and "Portuguese".
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> Names = """
        ar:Arabic be:Belarusian bn:Bengali ca:Catalan cs:Czech da:Danish de:German el:Greek en:English es:Spanish fi:Finnish
        fr:French he:Hebrew hi:Hindi id:Indonesian it:Italian ja:Japanese kk:Kazakh ko:Korean ky:Kyrgyz nb:Norwegian nl:Dutch
        pl:Polish pt:Portuguese ro:Romanian ru:Russian si:Sinhala sq:Albanian sv:Swedish th:Thai tr:Turkish uk:Ukrainian
        vi:Vietnamese zh:Chinese
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).ToDictionary(entry => entry[..2], entry => entry[3..]);

    /// <summary>The English name of the user's first language. The system may name none at all.</summary>
    public static unsafe string Name()
    {
        var count = 0;
        var locales = SDL3.SDL_GetPreferredLocales(&count);
        var code = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        // The code has been copied into a managed string by now. One call frees the whole list,
        // and null is allowed.
        SDL3.SDL_free(locales);
        // No locale and a code outside the table both give "Unknown".
        return Names.GetValueOrDefault(code ?? "", "Unknown");
    }
}

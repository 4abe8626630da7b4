/*
 * Answers the game's questions about the computer it runs on and passes its requests to the
 * system: clipboard, browser and files. The identifier and the written files both depend on the
 * settings store given to the constructor, while the launch settings decide only whether a missing
 * network matters.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Towerwake.Desktop;

/// <summary>This computer, as the game's device.</summary>
sealed class DesktopDevice(SettingsStore store, LaunchSettings settings) : IDevice
{
    const string IdKey = "DeviceId";

    /// <summary>A random identifier, kept with the next save.</summary>
    public string UniqueId
    {
        get
        {
            if (!store.HasKey(IdKey))
                store.SetString(IdKey, Guid.NewGuid().ToString("N"));

            return store.GetString(IdKey);
        }
    }

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public bool SystemLanguageIsKorean => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ko";

    /// <summary>Without a time host nothing needs a network, so its absence is not worth a notice.</summary>
    public bool IsNetworkReachable => settings.TimeHost == null || NetworkInterface.GetIsNetworkAvailable();

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void OpenInBrowser(string url) => SDL_OpenURL(url);

    public void WriteFile(string relativePath, byte[] bytes)
    {
        string path = Path.GetFullPath(Path.Join(store.Folder, relativePath));
        // GetFullPath has already resolved any "..", so this prefix test sees where the write
        // would land. The closing separator matters: without it, a folder /a/save would also
        // accept /a/save2/x.
        if (!path.StartsWith(Path.TrimEndingDirectorySeparator(store.Folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{relativePath} is outside the save folder.", nameof(relativePath));

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}

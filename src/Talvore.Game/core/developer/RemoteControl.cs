using System.Text.Json;

namespace Talvore.Tools;

/// <summary>Reads values from a JSON document on the web. The game itself never calls it, and so opens no connection.</summary>
public sealed class RemoteControl
{
    /// <summary>The document's address. It is empty as shipped.</summary>
    public const string PublicDataUrl = "";

    private static readonly HttpClient Client = new();

    public static T? ConvertJsonAndGetValue<T>(string jsonData, string propertyName) =>
        GetValue<T>(JsonElement.Parse(jsonData), propertyName);

    /// <summary>The default of the type when the property is missing.</summary>
    public static T? GetValue<T>(JsonElement token, string propertyName) =>
        token.TryGetProperty(propertyName, out var value) ? value.Deserialize<T>(Json.Saved) : default;

    /// <summary>Returns at once. It never tries again.</summary>
    public void GetRemoteData(string url, Action<string> OnSuccessCB, Action? OnFailCB = null) => Fetch(url, OnSuccessCB, OnFailCB).Run();

    private static async FrameTask Fetch(string url, Action<string> succeeded, Action? failed)
    {
        string body;
        try
        {
            body = await Wait.For(Client.GetStringAsync(url));
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            Log.Error(failure.Message);
            failed?.Invoke();
            return;
        }

        DebugColor.LogGreen($"Success request with data: {body}");
        succeeded(body);
    }
}

/// <summary>
/// Keys of the link table in GameSettings, where GetLink throws for a key without an entry.
/// </summary>
public enum ExternalLink
{
    GameLink,
    DiscordLink,
}

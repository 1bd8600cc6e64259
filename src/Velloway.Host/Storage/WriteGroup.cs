namespace Velloway.Host.Storage;

/// <summary>Writes that must reach the disk as one. While it is open, more may join, and none of them is carried out.</summary>
sealed class WriteGroup
{
    public bool IsOpen { get; set; } = true;
}

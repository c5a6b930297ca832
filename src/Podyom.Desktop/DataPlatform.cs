namespace Podyom.Desktop;

/// <summary>The kinds of system whose data-folder conventions <see cref="DataFolder"/> knows.</summary>
public enum DataPlatform
{
    Linux,
    Windows,
    MacOS,
}

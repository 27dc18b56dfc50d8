using Holdline.Desktop.Services;

namespace Holdline.Desktop;

/// <summary>What the command line asks for. Without a data folder, the platform's per-user one is used.</summary>
internal sealed record LaunchOptions(string? DataDir, NetworkMode Network, bool NoTutorial);

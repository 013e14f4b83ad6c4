/*
 * Carries the answer of IAppStore.CheckForUpdate on to StartUpdate; flexible updates count as
 * allowed unless denied.
 */
namespace Flopkin.Platform.Online;

public sealed record UpdateInfo(bool IsAvailable, bool AllowsFlexible = true);

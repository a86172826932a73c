namespace Mossgrave.Client;

/// <summary>The sign-in dialogs of the system that the client runs on. A desktop has none.</summary>
public sealed record NativeDialogs(IGoogleSignIn? google = null, IAppleSignIn? apple = null);

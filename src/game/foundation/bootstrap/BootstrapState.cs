namespace Quarnell.Blocks.Bootstrap;

public enum BootstrapState
{
    None,
    Uninitialized,

    /// <summary>The managers that need no consent are coming up.</summary>
    Initializing,

    /// <summary>Consent is asked for, and then the managers that talk to services come up.</summary>
    LateInitialization,

    InitializationDone,
}

namespace Tambor.Dev;

/// <summary>One thing that the developer command can do.</summary>
interface IVerb
{
    /// <summary>The verb, then its arguments.</summary>
    string Usage { get; }

    string Purpose { get; }

    /// <summary>True if all went well.</summary>
    bool Run(Arguments arguments);
}

namespace Tambor;

/// <summary>What another vehicle can bump into.</summary>
public interface IBeCrash
{
    void BeCrash();
}

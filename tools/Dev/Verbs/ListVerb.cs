/*
 * Prints the ids from Pilots.Ids; a leftover word makes End throw before the first is printed.
 */
namespace Tambor.Dev;

/// <summary>Prints the game ids.</summary>
sealed class ListVerb : IVerb
{
    public string Usage => "list";

    public string Purpose => "the game ids, one a line";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        foreach (var id in Pilots.Ids) Console.WriteLine(id);
        return true;
    }
}

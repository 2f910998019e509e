namespace Tambor.Dev;

/// <summary>Runs a verb over several games, so that one failure does not hide the others.</summary>
static class Report
{
    public static bool Each<T>(IEnumerable<T> items, Func<T, string> name, Action<T> run)
    {
        var passed = true;
        foreach (var item in items)
        {
            try
            {
                run(item);
            }
            catch (Exception failure) when (failure is not UsageException)
            {
                Console.Error.WriteLine($"{name(item)} FAILED: {failure}");
                passed = false;
            }
        }

        return passed;
    }
}

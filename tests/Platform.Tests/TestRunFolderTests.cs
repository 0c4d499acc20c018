/*
 * Plants one folder named after another process id and one named after this process, and checks
 * that RemoveLeftovers deletes only the first.
 */
namespace Platform.Tests;

/// <summary>Tests clean up after themselves, even after a run that was killed.</summary>
public sealed class TestRunFolderTests
{
    [Fact]
    public void The_folders_of_test_runs_that_ended_are_removed_and_a_running_one_s_are_kept()
    {
        string ended = Path.Combine(TestRunFolder.Parent, "2147483646.ended");
        string running = Path.Combine(TestRunFolder.Parent, $"{Environment.ProcessId}.running");
        // The inner folder makes sure that a leftover with contents is deleted too.
        Directory.CreateDirectory(Path.Combine(ended, "shell-test-1"));
        Directory.CreateDirectory(running);

        TestRunFolder.RemoveLeftovers();

        Assert.False(Directory.Exists(ended));
        Assert.True(Directory.Exists(running));
        Directory.Delete(running);
    }
}

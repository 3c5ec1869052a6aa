/*
 * Checks the process start that SystemUrlOpener would use for an address, without opening
 * anything. StartInfo takes the platform as a parameter, so the rules for Linux, macOS and Windows
 * can all be tested on one machine. A null result means the address is refused.
 */
using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Platform;

namespace SlimeGarden.Desktop.Tests.Platform;

public class SystemUrlOpenerTests
{
    // Characters a shell would act on must reach the opener untouched, as part of one argument.
    private const string Tricky = "https://www.example.com/a?b=1&c=$(id);d=`id`|e>f";
    private const string Mail = "mailto:support@example.com?subject=%E3%81%8A&body=%E3%81%84";

    public static TheoryData<string, string> Openers => new()
    {
        { "LINUX", "xdg-open" },
        { "OSX", "open" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void Unix_openers_get_the_address_as_their_only_argument_without_a_shell(string system, string program)
    {
        foreach (var address in new[] { Tricky, Mail })
        {
            var start = SystemUrlOpener.StartInfo(address, OSPlatform.Create(system))!;

            Assert.Equal(program, start.FileName);
            Assert.False(start.UseShellExecute);
            // ArgumentList passes each entry as one argument, so no quoting is needed; Arguments
            // must stay empty because the two cannot be combined.
            Assert.Equal([address], start.ArgumentList);
            Assert.Empty(start.Arguments);
        }
    }

    [Fact]
    public void Windows_hands_the_address_itself_to_the_program_registered_for_its_scheme()
    {
        var start = SystemUrlOpener.StartInfo(Tricky, OSPlatform.Windows)!;

        // With UseShellExecute, Windows takes the file name as the thing to open and looks up the
        // program itself.
        Assert.Equal(Tricky, start.FileName);
        Assert.True(start.UseShellExecute);
        Assert.Empty(start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("smb://host/share")]
    [InlineData("calc.exe")]
    [InlineData("--help")]
    [InlineData("https://www.example.com/ --new-window")]
    [InlineData("https://www.example.com/\nrm")]
    public void Anything_but_a_plain_web_or_mail_address_is_refused(string address)
    {
        foreach (var system in new[] { OSPlatform.Linux, OSPlatform.OSX, OSPlatform.Windows })
            Assert.Null(SystemUrlOpener.StartInfo(address, system));
        // Open must report the refusal as false rather than throw.
        Assert.False(new SystemUrlOpener().Open(address));
    }
}

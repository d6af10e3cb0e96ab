using Stumpvale.ContentTools.Common;
using Stumpvale.ContentTools.Fonts;

namespace Stumpvale.ContentTools.Tests;

public sealed class DebianCopyrightLicenceTests
{
    private const string CopyrightFile =
        """
        Upstream-Name: lato

        Files: *
        Copyright: (c) 2010-2011, Łukasz Dziedzic
        License: OFL-1.1
          The goals of the Open Font License (OFL) are to stimulate worldwide
         development of collaborative font projects.
         .
         1) Neither the Font Software nor any of its individual components,
            in Original or Modified Versions, may be sold by itself.

        Files: debian/*
        Copyright: 2012 Someone Else
        License: GPL-2+
         This package is free software.
        """;

    [Fact]
    public void Keeps_the_font_copyright_and_unfolds_the_licence()
    {
        var text = DebianCopyrightLicence.ToOflText(CopyrightFile);

        Assert.StartsWith("Copyright (c) 2010-2011, Łukasz Dziedzic\n", text, StringComparison.Ordinal);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", text, StringComparison.Ordinal);
        // Folded lines lose their one-space indent and a lone dot becomes an empty line. The first
        // licence line has two spaces and loses both, while the clause line with four keeps three,
        // so its inner indent survives.
        Assert.Contains("\nThe goals of the Open Font License (OFL) are to stimulate worldwide\ndevelopment of collaborative font projects.\n\n1) Neither", text, StringComparison.Ordinal);
        Assert.Contains("\n   in Original or Modified Versions", text, StringComparison.Ordinal);
        Assert.DoesNotContain("Someone Else", text, StringComparison.Ordinal);
        Assert.DoesNotContain("GPL", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Refuses_a_file_without_the_font_licence()
    {
        // Only the header changes; the body still names the Open Font License, so the test shows
        // that the License field decides.
        var packagingOnly = CopyrightFile.Replace("License: OFL-1.1", "License: MIT", StringComparison.Ordinal);

        Assert.Throws<ContentToolException>(() => DebianCopyrightLicence.ToOflText(packagingOnly));
    }
}

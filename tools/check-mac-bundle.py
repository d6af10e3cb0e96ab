#!/usr/bin/env python3
"""Checks the macOS archive's structure, which nothing on Linux can start.

Usage: check-mac-bundle.py ARCHIVE VERSION

The .tar.gz must hold one folder with README.txt and "Stumpvale Cricket Quiz.app" in it. The bundle's Info.plist
must parse and name an executable that is there with its executable bit kept, an icon file that is a real .icns,
the version given; the executable, raylib and SQLite's library must be arm64 Mach-O files with a code signature
(Apple silicon starts no unsigned code), and the resources must be beside the executable. Prints what it found;
exit code 0 when all holds, 1 with a list of problems otherwise. Standard library only.
"""
import plistlib
import struct
import sys
import tarfile

APP = "Stumpvale Cricket Quiz.app"
MACH_O_64 = 0xFEEDFACF
ARM64 = 0x0100000C
CODE_SIGNATURE = 0x1D
NATIVE_LIBRARIES = ["libraylib.dylib", "libe_sqlite3.dylib"]
RESOURCE_FOLDERS = ["resources/Fonts", "resources/UI", "resources/QuestionBank"]


def mach_o_problem(data):
    if len(data) < 32:
        return "is too short to be a Mach-O file"
    magic, cpu, _, _, commands, _, _, _ = struct.unpack_from("<IiiIIIII", data, 0)
    if magic != MACH_O_64 or cpu != ARM64:
        return "is not a 64-bit arm64 Mach-O file"
    offset, kinds = 32, set()
    for _ in range(commands):
        kind, size = struct.unpack_from("<II", data, offset)
        kinds.add(kind)
        offset += size
    return None if CODE_SIGNATURE in kinds else "carries no code signature"


def check(archive_path, version):
    problems = []
    with tarfile.open(archive_path, "r:gz") as archive:
        members = {member.name: member for member in archive.getmembers()}
        tops = {name.split("/", 1)[0] for name in members}
        if len(tops) != 1:
            return [f"the archive holds {len(tops)} top folders, not one: {sorted(tops)}"]
        top = tops.pop()
        contents = f"{top}/{APP}/Contents"
        for needed in (f"{top}/README.txt", f"{contents}/Info.plist"):
            if needed not in members:
                problems.append(f"{needed} is missing")
        if problems:
            return problems

        def read(name):
            return archive.extractfile(members[name]).read()

        info = plistlib.loads(read(f"{contents}/Info.plist"))
        print(f"Info.plist: {info.get('CFBundleIdentifier')} {info.get('CFBundleShortVersionString')}, "
              f"runs {info.get('CFBundleExecutable')}")
        if info.get("CFBundlePackageType") != "APPL":
            problems.append("CFBundlePackageType is not APPL")
        for key in ("CFBundleShortVersionString", "CFBundleVersion"):
            if info.get(key) != version:
                problems.append(f"{key} is {info.get(key)!r}, not {version!r}")
        if not info.get("CFBundleIdentifier"):
            problems.append("there is no CFBundleIdentifier")

        executable = f"{contents}/MacOS/{info.get('CFBundleExecutable')}"
        if executable not in members or not members[executable].isfile():
            problems.append(f"the executable {executable} is missing")
        elif not members[executable].mode & 0o111:
            problems.append(f"{executable} lost its executable bit")
        for name in [executable] + [f"{contents}/MacOS/{library}" for library in NATIVE_LIBRARIES]:
            if name in members:
                problem = mach_o_problem(read(name))
                if problem:
                    problems.append(f"{name} {problem}")
            elif name != executable:
                problems.append(f"{name} is missing")

        icon = f"{contents}/Resources/{info.get('CFBundleIconFile')}"
        if icon not in members:
            problems.append(f"the icon {icon} is missing")
        else:
            data = read(icon)
            if data[:4] != b"icns" or struct.unpack(">I", data[4:8])[0] != len(data):
                problems.append(f"{icon} is not an .icns file")

        for folder in RESOURCE_FOLDERS:
            if not any(name.startswith(f"{contents}/MacOS/{folder}/") for name in members):
                problems.append(f"{folder} is not beside the executable")
    return problems


def main(arguments):
    if len(arguments) != 2:
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    problems = check(*arguments)
    for problem in problems:
        print(f"problem: {problem}")
    if not problems:
        print("the macOS bundle is whole")
    return 1 if problems else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))

#!/usr/bin/env python3
"""Checks that a screenshot of the game window is a real picture.

Usage: check-screenshot.py FILE WIDTH HEIGHT [--region X,Y,W,H,RRGGBB,SHARE ...]

The PNG must decode (signature, chunk checksums, zlib data, row filters), have the given size and show more
than one colour. Each region (in pixels, from the top-left corner) must show the colour RRGGBB, within a small
tolerance per channel, on at least SHARE (0 to 1) of its pixels: that is how a check tells which screen it shows.
Standard library only, so it runs on a bare machine.
"""
import struct
import sys
import zlib

SIGNATURE = b"\x89PNG\r\n\x1a\n"
TOLERANCE = 40
CHANNELS = {0: 1, 2: 3, 4: 2, 6: 4}  # grey, RGB, grey+alpha, RGBA


class BadPicture(Exception):
    pass


def read_chunks(data):
    if not data.startswith(SIGNATURE):
        raise BadPicture("not a PNG file")
    position = len(SIGNATURE)
    while position + 12 <= len(data):
        (length,) = struct.unpack(">I", data[position:position + 4])
        if position + 12 + length > len(data):
            raise BadPicture("the file is cut short")
        kind = data[position + 4:position + 8]
        body = data[position + 8:position + 8 + length]
        (crc,) = struct.unpack(">I", data[position + 8 + length:position + 12 + length])
        if zlib.crc32(kind + body) & 0xFFFFFFFF != crc:
            raise BadPicture(f"chunk {kind!r} is damaged")
        yield kind, body
        if kind == b"IEND":
            return
        position += 12 + length
    raise BadPicture("the file ends before its IEND chunk")


def paeth(left, up, up_left):
    estimate = left + up - up_left
    to_left, to_up, to_up_left = abs(estimate - left), abs(estimate - up), abs(estimate - up_left)
    if to_left <= to_up and to_left <= to_up_left:
        return left
    return up if to_up <= to_up_left else up_left


def unfilter(raw, width, height, pixel_bytes):
    stride = width * pixel_bytes
    if len(raw) != height * (stride + 1):
        raise BadPicture("image data has the wrong length for its size")
    rows = []
    previous = bytearray(stride)
    for y in range(height):
        start = y * (stride + 1)
        kind, row = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        for x in range(stride):
            left = row[x - pixel_bytes] if x >= pixel_bytes else 0
            up = previous[x]
            up_left = previous[x - pixel_bytes] if x >= pixel_bytes else 0
            if kind == 1:
                row[x] = (row[x] + left) & 0xFF
            elif kind == 2:
                row[x] = (row[x] + up) & 0xFF
            elif kind == 3:
                row[x] = (row[x] + (left + up) // 2) & 0xFF
            elif kind == 4:
                row[x] = (row[x] + paeth(left, up, up_left)) & 0xFF
            elif kind != 0:
                raise BadPicture(f"row {y} has unknown filter {kind}")
        rows.append(bytes(row))
        previous = row
    return rows


def decode(path):
    with open(path, "rb") as handle:
        data = handle.read()
    header, compressed = None, bytearray()
    for kind, body in read_chunks(data):
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            compressed += body
    if header is None:
        raise BadPicture("no IHDR chunk")
    width, height, depth, colour, _, _, interlace = header
    if depth != 8 or colour not in CHANNELS or interlace != 0:
        raise BadPicture(f"unsupported PNG layout (depth {depth}, colour type {colour}, interlace {interlace})")
    try:
        raw = zlib.decompress(bytes(compressed))
    except zlib.error as error:
        raise BadPicture(f"image data does not decompress: {error}") from error
    pixel_bytes = CHANNELS[colour]
    return width, height, unfilter(raw, width, height, pixel_bytes), pixel_bytes


def colour_counts(rows, pixel_bytes):
    counts = {}
    for row in rows:
        for x in range(0, len(row), pixel_bytes):
            pixel = row[x:x + pixel_bytes]
            counts[pixel] = counts.get(pixel, 0) + 1
    return counts


def parse_regions(arguments):
    regions = []
    while arguments:
        if arguments[0] != "--region" or len(arguments) < 2:
            raise ValueError(f"unexpected argument {arguments[0]!r}")
        x, y, w, h, colour, share = arguments[1].split(",")
        regions.append((int(x), int(y), int(w), int(h), bytes.fromhex(colour), float(share)))
        arguments = arguments[2:]
    return regions


def region_share(rows, pixel_bytes, region):
    x0, y0, w, h, colour, _ = region
    matching = 0
    for row in rows[y0:y0 + h]:
        for x in range(x0, x0 + w):
            pixel = row[x * pixel_bytes:x * pixel_bytes + 3]
            if all(abs(pixel[i] - colour[i]) <= TOLERANCE for i in range(3)):
                matching += 1
    return matching / (w * h)


def main(arguments):
    if len(arguments) < 3:
        print(__doc__.strip().splitlines()[2], file=sys.stderr)
        return 2
    path, expected_width, expected_height = arguments[0], int(arguments[1]), int(arguments[2])
    try:
        regions = parse_regions(arguments[3:])
    except ValueError as error:
        print(f"screenshot check: {error}", file=sys.stderr)
        return 2
    try:
        width, height, rows, pixel_bytes = decode(path)
    except (OSError, BadPicture) as error:
        print(f"screenshot check failed: {path}: {error}")
        return 1
    if (width, height) != (expected_width, expected_height):
        print(f"screenshot check failed: {path} is {width} x {height}, expected {expected_width} x {expected_height}")
        return 1
    counts = colour_counts(rows, pixel_bytes)
    if len(counts) < 2:
        print(f"screenshot check failed: {path} is one flat colour")
        return 1
    if pixel_bytes < 3 and regions:
        print(f"screenshot check failed: {path} has no colour channels to compare regions with")
        return 1
    for region in regions:
        x, y, w, h, colour, share = region
        if x < 0 or y < 0 or w <= 0 or h <= 0 or x + w > width or y + h > height:
            print(f"screenshot check failed: region {x},{y} {w} x {h} lies outside the picture")
            return 1
        found = region_share(rows, pixel_bytes, region)
        if found < share:
            print(f"screenshot check failed: {path}: region {x},{y} {w} x {h} shows #{colour.hex()} on {found:.0%} "
                  f"of its pixels, expected at least {share:.0%}")
            return 1
        print(f"screenshot region {x},{y} {w} x {h}: #{colour.hex()} on {found:.0%} of its pixels")
    commonest = max(counts.values()) / (width * height)
    print(f"screenshot check passed: {path} is {width} x {height} with {len(counts)} colours "
          f"(the commonest covers {commonest:.0%})")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))

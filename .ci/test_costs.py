#!/usr/bin/env python3
"""Writes the game's test cost list from the .trx files of a run that held every case of the slow methods.

    GAME_TEST_SHARD=1/1 xvfb-run -a dotnet test tests/Game.Tests.Shards/Shard1 --no-build --logger "trx;LogFileName=/tmp/costs/all.trx"
    python3 .ci/test_costs.py /tmp/costs/*.trx > tests/Game.Tests/TestCosts.txt

(or one such run per shard, GAME_TEST_SHARD=i/n, each with its own file name; or the whole suite's run,
`dotnet test --no-build --logger trx --results-directory /tmp/costs`, whose engine and server results are passed over).
A method is listed when its cases take at least --at-least seconds each on average.
"""
import argparse
import collections
import xml.etree.ElementTree as ET

NS = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}


def seconds(duration):
    hours, minutes, rest = duration.split(":")
    return int(hours) * 3600 + int(minutes) * 60 + float(rest)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("trx", nargs="+")
    parser.add_argument("--at-least", type=float, default=4.0)
    args = parser.parse_args()
    total = collections.Counter()
    cases = collections.Counter()
    for path in args.trx:
        root = ET.parse(path).getroot()
        methods = {}
        for test in root.iterfind(".//t:UnitTest", NS):
            method = test.find("t:TestMethod", NS)
            methods[test.get("id")] = method.get("className") + "." + method.get("name")
        for result in root.iterfind(".//t:UnitTestResult", NS):
            name = methods[result.get("testId")]
            if not name.startswith("Game.Tests."):
                continue
            total[name] += seconds(result.get("duration", "0:0:0"))
            cases[name] += 1
    print("# Seconds per case, cases, method: the game's slow test methods, dealt to shards by their time.")
    print("# Written by .ci/test_costs.py from a measured run; a method left out is dealt by its name's hash.")
    slow = [(total[m] / cases[m], cases[m], m) for m in total if total[m] / cases[m] >= args.at_least]
    for each, count, method in sorted(slow, key=lambda s: (-s[0] * s[1], s[2])):
        print(f"{each:.1f} {count} {method}")


if __name__ == "__main__":
    main()
